using System.Diagnostics.CodeAnalysis;
using Engine.Diagnostics;

namespace Engine.Platform;

public sealed partial class ApplicationState
{
    private IUrlLauncher _urlLauncher = new SystemUrlLauncher();

    /// <summary>What <see cref="OpenUrl"/> hands addresses to; tests and hosts replace the system's handler here.</summary>
    public IUrlLauncher UrlLauncher
    {
        get => _urlLauncher;
        set => _urlLauncher = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// Opens <paramref name="url"/> with <see cref="UrlLauncher"/> if it is an absolute http or https address;
    /// anything else is refused with a warning, an address the parser fails on and a launcher failure with an error, never thrown.
    /// </summary>
    /// <returns>Whether the address was handed over without error.</returns>
    public bool OpenUrl(string? url)
    {
        Uri? address;
        try
        {
            if (!IsOpenableUrl(url, out address))
            {
                Log.Warning($"Refused to open \"{url}\": only absolute http and https addresses are opened.");
                return false;
            }
        }
        catch (Exception exception)
        {
            // The parser throws for some addresses with bidirectional control characters instead of answering false.
            Log.Error($"Refused to open \"{url}\": the address could not be parsed ({exception.Message}).");
            return false;
        }

        try
        {
            _urlLauncher.Open(address);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not open \"{address.AbsoluteUri}\": {exception.Message}");
            return false;
        }
    }

    private static bool IsOpenableUrl(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
        && address.Host.Length > 0;
}
