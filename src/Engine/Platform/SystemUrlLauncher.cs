using System.Diagnostics;

namespace Engine.Platform;

/// <summary>Opens web addresses with the desktop's handler, passing the address as one argument and never through a shell.</summary>
public sealed class SystemUrlLauncher : IUrlLauncher
{
    public void Open(Uri url)
    {
        ArgumentNullException.ThrowIfNull(url);
        string address = url.AbsoluteUri;
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
        {
            start = new ProcessStartInfo { FileName = address, UseShellExecute = true };
        }
        else
        {
            start = new ProcessStartInfo { FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open", UseShellExecute = false };
            start.ArgumentList.Add(address);
        }

        using Process? _ = Process.Start(start);
    }
}
