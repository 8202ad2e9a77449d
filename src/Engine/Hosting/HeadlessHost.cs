using Engine.Core;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Platform;
using Engine.Resources;
using Engine.Scenes;
using Engine.Time;

namespace Engine.Hosting;

/// <summary>Runs an engine context frame by frame with a fixed time step, without a window: for tests and tools.</summary>
/// <remarks>Every call makes its context current first, so several hosts can take turns on one thread.</remarks>
public sealed class HeadlessHost
{
    private readonly List<LogEntry> _logs = [];

    public HeadlessHost(float frameSeconds = 1f / 60f, string? resourceFolder = null)
    {
        FrameSeconds = frameSeconds;
        Context = new EngineContext();
        EngineContext.Current = Context;
        var log = Context.Service<LogHub>();
        log.WriteToConsole = false;
        log.MessageLogged += _logs.Add;
        var resources = Context.Service<ResourceLibrary>();
        BuiltInLoaders.AddTo(resources);
        resources.Folder = resourceFolder;
        var screen = Context.Service<ScreenState>();
        screen.SetResolution(DefaultWidth, DefaultHeight);
        screen.Dpi = DefaultDpi;
        Context.Service<GameLoop>();
    }

    public const int DefaultWidth = 1280;

    public const int DefaultHeight = 720;

    public const float DefaultDpi = 96f;

    public EngineContext Context { get; }

    public float FrameSeconds { get; set; }

    /// <summary>Everything logged in this context, in order.</summary>
    public IReadOnlyList<LogEntry> Logs => _logs;

    public TimeState Time => Enter().Service<TimeState>();

    public SceneDirector Scenes => Enter().Service<SceneDirector>();

    public ResourceLibrary Resources => Enter().Service<ResourceLibrary>();

    /// <summary>The raw input model; state fed here is taken in at the start of the next frame.</summary>
    public InputState Input => Enter().Service<InputState>();

    /// <summary>Clicks, strokes and key presses played out over the coming frames.</summary>
    public InputScript Script { get; } = new();

    public ScreenState Screen => Enter().Service<ScreenState>();

    public ApplicationState Application => Enter().Service<ApplicationState>();

    public void AddScene(SceneDefinition definition) => Scenes.AddToBuildList(definition);

    /// <summary>Adds the scene to the build list when needed and loads it in place of the loaded ones.</summary>
    public void Load(SceneDefinition definition, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var scenes = Scenes;
        int index = scenes.BuildIndexOf(definition.Name);
        if (index < 0)
        {
            scenes.AddToBuildList(definition);
        }
        else if (scenes.BuildList[index] != definition)
        {
            // Loading the earlier definition instead would silently test the wrong scene.
            throw new InvalidOperationException($"A different scene named '{definition.Name}' is already in the build list.");
        }

        scenes.LoadScene(definition.Name, mode);
    }

    public void RunFrame()
    {
        var context = Enter();
        var input = context.Service<InputState>();
        Script.FeedNext(input);
        input.BeginFrame();
        context.Service<GameLoop>().RunFrame(FrameSeconds);
    }

    /// <summary>Runs frames until every scripted input step has been fed, then one more so its effect lands.</summary>
    public void RunScript(int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames && !Script.IsIdle; i++)
        {
            RunFrame();
        }

        RunFrame();
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames until the condition holds, at most <paramref name="maxFrames"/>; answers whether it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            RunFrame();
        }

        return condition();
    }

    public void RunFor(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Delivers the quit hooks (so progress is saved), then tears the scenes down.</summary>
    public void Quit() => Enter().Service<GameLoop>().Shutdown();

    public void SetPaused(bool paused) => Application.SetPaused(paused);

    public void SetFocused(bool focused) => Application.SetFocused(focused);

    public bool HasLogged(LogType type, string textPart) =>
        _logs.Exists(entry => entry.Type == type && entry.Text.Contains(textPart, StringComparison.Ordinal));

    private EngineContext Enter()
    {
        EngineContext.Current = Context;
        return Context;
    }
}
