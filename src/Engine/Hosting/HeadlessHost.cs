using Engine.Core;
using Engine.Diagnostics;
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
        Context.Service<ResourceLibrary>().Folder = resourceFolder;
    }

    public EngineContext Context { get; }

    public float FrameSeconds { get; set; }

    /// <summary>Everything logged in this context, in order.</summary>
    public IReadOnlyList<LogEntry> Logs => _logs;

    public TimeState Time => Enter().Service<TimeState>();

    public SceneDirector Scenes => Enter().Service<SceneDirector>();

    public ResourceLibrary Resources => Enter().Service<ResourceLibrary>();

    public void AddScene(SceneDefinition definition) => Scenes.AddToBuildList(definition);

    /// <summary>Adds the scene to the build list when needed and loads it in place of the loaded ones.</summary>
    public void Load(SceneDefinition definition, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var scenes = Scenes;
        if (scenes.BuildIndexOf(definition.Name) < 0)
        {
            scenes.AddToBuildList(definition);
        }

        scenes.LoadScene(definition.Name, mode);
    }

    public void RunFrame()
    {
        Enter();
        GameLoop.Current.RunFrame(FrameSeconds);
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
    public void Quit()
    {
        var loop = Enter().Service<GameLoop>();
        loop.BroadcastQuit();
        foreach (var scene in Scenes.LoadedScenes.ToArray())
        {
            loop.DestroySceneObjects(scene);
        }
    }

    public void SetPaused(bool paused) => Enter().Service<GameLoop>().BroadcastPause(paused);

    public void SetFocused(bool focused) => Enter().Service<GameLoop>().BroadcastFocus(focused);

    public bool HasLogged(LogType type, string textPart) =>
        _logs.Exists(entry => entry.Type == type && entry.Text.Contains(textPart, StringComparison.Ordinal));

    private EngineContext Enter()
    {
        EngineContext.Current = Context;
        return Context;
    }
}
