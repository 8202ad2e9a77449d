using System.Globalization;
using Engine.Platform;

namespace Engine.Raylib;

/// <summary>Captures the frame in which a chosen ready signal comes, as "capture-N.png" in a folder, N counting from 1.</summary>
/// <remarks>
/// The request is taken at the end of the frame being run, so the picture is the very frame of the moment (a wipe half
/// way across), which a driver outside could never catch by asking afterwards. Its "screenshot PATH" signal follows.
/// </remarks>
internal sealed class SignalCapture : IDisposable
{
    private readonly ReadySignals _signals;
    private readonly ScreenCaptureRequests _requests;
    private readonly string _line;
    private readonly string _folder;
    private int _count;

    public SignalCapture(ReadySignals signals, ScreenCaptureRequests requests, string line, string folder)
    {
        _signals = signals;
        _requests = requests;
        _line = line;
        _folder = folder;
        _signals.Signalled += CaptureOnLine;
    }

    public void Dispose() => _signals.Signalled -= CaptureOnLine;

    private void CaptureOnLine(string line)
    {
        if (string.Equals(line, _line, StringComparison.Ordinal))
        {
            _count++;
            _requests.Request(Path.Combine(_folder, "capture-" + _count.ToString(CultureInfo.InvariantCulture) + ".png"));
        }
    }
}
