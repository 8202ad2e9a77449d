/*
 * Checks which addresses OpenUrl hands to the launcher and how it reports the ones it does not. An
 * accepted address reaches the launcher as a parsed Uri, a refused one leaves a single warning,
 * and an exception from the parser or the launcher becomes a logged error and a false result. The
 * launcher here only records, so no browser is started.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;

namespace Engine.Tests.Platform;

public class ApplicationStateUrlTests
{
    private readonly ApplicationState _application = new();
    private readonly RecordingLauncher _launcher = new();
    private readonly List<LogEntry> _log = [];

    public ApplicationStateUrlTests()
    {
        // The test framework builds this class anew for each test, so each test starts with a new
        // context and an empty log. The context is replaced before the log is subscribed to, and
        // console output is turned off.
        EngineContext.Current = new EngineContext();
        EngineContext.Current.Service<LogHub>().WriteToConsole = false;
        Log.MessageLogged += _log.Add;
        _application.UrlLauncher = _launcher;
    }

    /// <summary>
    /// The launcher gets the parsed form and not the text passed in: the scheme is in lower case,
    /// outer spaces are gone, a bare host gains a slash, and spaces and quotes are percent-encoded.
    /// Characters such as ; and $ stay as they are.
    /// </summary>
    [Theory]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("https://example.com/path?q=1#top", "https://example.com/path?q=1#top")]
    [InlineData("HTTP://x", "http://x/")]
    [InlineData("HtTpS://x", "https://x/")]
    [InlineData(" http://x", "http://x/")]
    [InlineData("http://x/;rm -rf /", "http://x/;rm%20-rf%20/")]
    [InlineData("https://x/\"$(reboot)\"", "https://x/%22$(reboot)%22")]
    public void Opens_absolute_http_and_https_addresses_in_canonical_form(string url, string handedOver)
    {
        Assert.True(_application.OpenUrl(url));

        Assert.Equal(handedOver, Assert.Single(_launcher.Opened));
        Assert.Empty(_log);
    }

    /// <summary>
    /// These fail for different reasons: no text, no scheme, no double slash or host, a host that
    /// cannot be parsed, or a scheme other than http and https.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("example.com")]
    [InlineData("/relative/path")]
    [InlineData("http:/x")]
    [InlineData("http:x")]
    [InlineData("http://")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("ftp://x")]
    [InlineData("http://x;rm -rf")]
    [InlineData("data:text/html,hello")]
    public void Refuses_everything_else_with_a_warning(string? url)
    {
        Assert.False(_application.OpenUrl(url));

        Assert.Empty(_launcher.Opened);
        Assert.Equal(LogType.Warning, Assert.Single(_log).Type);
    }

    [Fact]
    public void An_address_the_parser_throws_on_is_refused_with_an_error()
    {
        // Here the Uri parser throws instead of reporting failure, so the entry is an error where
        // an ordinary refusal gives a warning.
        Assert.False(_application.OpenUrl("//\u202e"));

        Assert.Empty(_launcher.Opened);
        Assert.Equal(LogType.Error, Assert.Single(_log).Type);
    }

    [Fact]
    public void A_failing_handler_is_logged_as_an_error_not_thrown()
    {
        _launcher.Failure = new InvalidOperationException("no handler");

        Assert.False(_application.OpenUrl("https://example.com"));

        LogEntry entry = Assert.Single(_log);
        Assert.Equal(LogType.Error, entry.Type);
        Assert.Contains("no handler", entry.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Facade_uses_the_current_context_launcher()
    {
        // The facade uses the context's own state and not the one in _application, so the launcher
        // has to be set there as well.
        EngineContext.Current.Service<ApplicationState>().UrlLauncher = _launcher;

        Assert.True(Application.OpenUrl("https://example.com/help"));
        Assert.Equal(["https://example.com/help"], _launcher.Opened);
    }

    private sealed class RecordingLauncher : IUrlLauncher
    {
        public List<string> Opened { get; } = [];

        public Exception? Failure { get; set; }

        public void Open(Uri url)
        {
            // Throws before recording, so a failed call leaves Opened unchanged.
            if (Failure is not null)
            {
                throw Failure;
            }

            // AbsoluteUri is the escaped form, which the expected strings are written in.
            Opened.Add(url.AbsoluteUri);
        }
    }
}
