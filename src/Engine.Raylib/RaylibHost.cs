using Engine.Audio;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Platform;
using Engine.Preferences;
using Engine.Raylib.Drawing;
using Engine.Raylib.Polling;
using Engine.Raylib.Sound;
using Engine.Scenes;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Opens the game window and drives the engine loop of the current context from it, one engine frame per drawn frame.</summary>
/// <remarks>
/// Each frame: window input, size and focus go into the engine's models, then <see cref="GameLoop.RunFrame"/> runs with the
/// frame time; drawing happens in <see cref="GameLoop.Drawing"/>. On close or <see cref="Application.Quit"/> the quit hooks run
/// (so progress is saved), the scenes are destroyed, then sound and window close.
/// </remarks>
public sealed partial class RaylibHost
{
    public const int ExitOk = 0;
    public const int ExitNoDisplay = 2;
    public const int ExitWindowFailed = 3;

    /// <summary>Longest frame handed to the engine: a stall (debugger, dragged window) must not become a leap in game time.</summary>
    public const float MaxFrameSeconds = 0.1f;

    private const float FallbackDpi = 96f;

    private readonly InputPoller _input = new();
    private EngineContext _context = EngineContext.Current;

    // The scene loaded last and the frame it loaded in: it is on screen once a later frame has been drawn.
    private string? _loadedScene;
    private int _loadedInFrame;

    public RaylibHost(HostOptions options) => Options = options;

    public HostOptions Options { get; }

    /// <summary>Frames run so far.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Opens the window, loads the first scene of <paramref name="buildList"/> and runs until the window closes or the game quits.</summary>
    /// <returns>The process exit code: <see cref="ExitOk"/>, <see cref="ExitNoDisplay"/> or <see cref="ExitWindowFailed"/>.</returns>
    public int Run(IReadOnlyList<SceneDefinition> buildList)
    {
        ArgumentOutOfRangeException.ThrowIfZero(buildList.Count);
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine(DisplayCheck.MissingDisplayMessage());
            return ExitNoDisplay;
        }

        _context = EngineContext.Current;
        if (!OpenWindow())
        {
            return ExitWindowFailed;
        }

        var loop = _context.Service<GameLoop>();
        var renderer = new FrameRenderer(_context);
        var sound = _audioOpen ? new SoundPlayer(_context.Service<AudioSystem>()) : null;
        var readyFile = Options.ReadyFilePath is { } readyPath ? ReadyFile.Open(_context.Service<ReadySignals>(), readyPath) : null;
        var signalCapture = OpenSignalCapture();
        var scenes = _context.Service<SceneDirector>();
        loop.Drawing += renderer.DrawFrame;
        scenes.SceneLoaded += NoteLoaded;
        try
        {
            foreach (var definition in buildList)
            {
                scenes.AddToBuildList(definition);
            }

            scenes.LoadScene(0);
            RunUntilQuit(loop, sound);
            Shutdown(loop);
        }
        finally
        {
            loop.Drawing -= renderer.DrawFrame;
            scenes.SceneLoaded -= NoteLoaded;
            signalCapture?.Dispose();
            readyFile?.Dispose();
            sound?.Dispose();
            renderer.Dispose();
            CloseDevices();
        }

        return ExitOk;
    }

    /// <summary>Writes the next drawn frame to <paramref name="pngPath"/>, as seen just before it is shown.</summary>
    public void CaptureFrame(string pngPath) => _context.Service<ScreenCaptureRequests>().Request(pngPath);

    private SignalCapture? OpenSignalCapture() =>
        Options is { CaptureOnSignal: { } line, ReadyFilePath: { } readyPath }
            ? new SignalCapture(_context.Service<ReadySignals>(), _context.Service<ScreenCaptureRequests>(), line, Path.GetDirectoryName(readyPath)!)
            : null;

    private bool OpenWindow()
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);

        // Multisampling is chosen when a window opens, and is worth it only on a GPU: on a software renderer four samples
        // a pixel cost more than the rest of a frame. So the first window opens hidden and plain, and asks the renderer.
        if (!InitWindow(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow))
        {
            return false;
        }

        if (SoftwareRenderer.CurrentRendererName() is { } renderer && SoftwareRenderer.IsSoftware(renderer))
        {
            Log.Info($"Software renderer \"{renderer}\": drawing without multisampling.");
        }
        else
        {
            // Raylib adds configuration flags to the ones set before, so this window is resizable and hidden too.
            Rl.CloseWindow();
            if (!InitWindow(ConfigFlags.Msaa4xHint))
            {
                return false;
            }
        }

        Rl.ClearWindowState(ConfigFlags.HiddenWindow);

        // Escape is the game's back key, not a way to close the window.
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetTargetFPS(Options.TargetFps);
        OpenDevices();
        return true;
    }

    private bool InitWindow(ConfigFlags flags)
    {
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(Options.Width, Options.Height, Options.Title);
        if (!Rl.IsWindowReady())
        {
            Console.Error.WriteLine("Brindleway could not open its window: the graphics driver refused it.");
            return false;
        }

        return true;
    }

    private void RunUntilQuit(GameLoop loop, SoundPlayer? sound)
    {
        var input = _context.Service<InputState>();
        var screen = _context.Service<ScreenState>();
        var application = _context.Service<ApplicationState>();
        if (Options.ScreenshotPath is not null && Options.QuitAfterFrames == 1)
        {
            CaptureFrame(Options.ScreenshotPath);
        }

        while (!Rl.WindowShouldClose() && !application.IsQuitRequested)
        {
            EngineContext.Current = _context;
            PollWindow(screen, application);
            _input.Poll(input, screen.Height);
            SignalPrimaryButton(input);
            loop.RunFrame(FrameSeconds());
            SignalSceneShown();
            sound?.Update();
            FrameCount++;
            if (FrameCount == Options.QuitAfterFrames)
            {
                break;
            }

            if (Options.ScreenshotPath is not null && FrameCount + 1 == Options.QuitAfterFrames)
            {
                CaptureFrame(Options.ScreenshotPath);
            }
        }
    }

    private float FrameSeconds() =>
        Options.FixedFrameRate is { } rate ? 1f / rate : Math.Clamp(Rl.GetFrameTime(), 0f, MaxFrameSeconds);

    private void NoteLoaded(Scene scene, LoadSceneMode mode)
    {
        _loadedScene = scene.Name;
        _loadedInFrame = FrameCount;
    }

    private void SignalSceneShown()
    {
        if (_loadedScene is { } name && FrameCount > _loadedInFrame)
        {
            _loadedScene = null;
            _context.Service<ReadySignals>().Signal("scene " + name);
        }
    }

    // A press and its release within one frame never reach the game, so whatever drives the window waits for each.
    // Signalled before the frame that handles it, so the signals it causes come after.
    private void SignalPrimaryButton(InputState input)
    {
        if (input.GetMouseButtonDown(0))
        {
            _context.Service<ReadySignals>().Signal("press");
        }

        if (input.GetMouseButtonUp(0))
        {
            _context.Service<ReadySignals>().Signal("release");
        }
    }

    private static void PollWindow(ScreenState screen, ApplicationState application)
    {
        screen.SetResolution(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        float scale = Rl.GetWindowScaleDPI().X;
        screen.Dpi = scale > 0f ? scale * FallbackDpi : FallbackDpi;
        application.SetFocused(Rl.IsWindowFocused());
        application.SetPaused(Rl.IsWindowMinimized());
    }

    private void Shutdown(GameLoop loop)
    {
        _context.Service<PreferenceStore>().SaveOnceAfter(loop.Shutdown);
        Log.Info($"Window closed after {FrameCount} frames.");
    }
}
