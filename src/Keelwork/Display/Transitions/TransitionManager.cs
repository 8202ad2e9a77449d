using System.Collections;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scenes;
using Keelwork.Core.Game;
using Keelwork.Core.Singletons;
using Keelwork.Display.Transitions.Components;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions;

/// <summary>The scene-transition front: colours and masks its wipe at random, transitions out, then loads the next scene.</summary>
/// <remarks>
/// A persistent singleton. When it becomes the instance it registers as the context's scene-transition loader,
/// which the game manager's scene loading uses while the manager lives. A wipe it ran out with the scene change is run in again once the new scene has loaded.
/// </remarks>
public sealed class TransitionManager : SingletonPersistant<TransitionManager>, ISceneTransitionLoader
{
    /// <summary>The screen wipe that scene changes colour and mask.</summary>
    public WipeScreen? WipeScreen;

    /// <summary>One is chosen at random for each scene change.</summary>
    public Color[] colors = [];

    /// <summary>Wipe masks in partner pairs (0 with 1, 2 with 3): one wipes out, its partner wipes the next scene in.</summary>
    public Texture2D?[] mask = [];

    /// <summary>The objects whose transition components run out at a scene change.</summary>
    public GameObject?[] DefaultSceneTransitions = [];

    private const int MaskCount = 4;

    private bool _isWipeInPending;

    /// <summary>The scene being changed to.</summary>
    public string? SceneName { get; private set; }

    bool ISceneTransitionLoader.IsActive => Instance == this;

    /// <summary>Colours and masks the wipe, transitions out the default objects, and loads the scene when they are done.</summary>
    /// <remarks>A wipe that changes to the same scene itself is left to do so, so the scene loads once.</remarks>
    public void TransitionOutAndLoadScene(string sceneName)
    {
        SceneName = sceneName;
        PrepareWipe(sceneName);
        var started = TransitionOutAll(DefaultSceneTransitions);
        _isWipeInPending = WipeScreen.IsAlive() && started.Contains(WipeScreen);
        if (!LoadsSceneItself(started, sceneName))
        {
            LoadSceneDelayed(sceneName, TransitionHelper.GetTransitionOutTime(started));
        }
    }

    /// <summary>Transitions out the given objects and loads the scene when they are done.</summary>
    public void TransitionOutAndLoadScene(string sceneName, GameObject?[] transitionOutObjects)
    {
        SceneName = sceneName;
        LoadSceneDelayed(sceneName, TransitionOut(transitionOutObjects));
    }

    /// <summary>Transitions out every given object and answers the longest out time of all the components started.</summary>
    public float TransitionOut(GameObject?[] transitionOutObjects) => TransitionHelper.GetTransitionOutTime(TransitionOutAll(transitionOutObjects));

    /// <summary>Transitions out <see cref="DefaultSceneTransitions"/> when it has entries, else this object.</summary>
    public void TransitionOut()
    {
        if (DefaultSceneTransitions.Length > 0)
        {
            TransitionOut(DefaultSceneTransitions);
        }
        else
        {
            TransitionHelper.TransitionOut(GameObject, null);
        }
    }

    public void LoadSceneDelayed(string sceneName, float delay = 0f)
    {
        if (MathUtil.Approximately(delay, 0f))
        {
            TransitionHelper.LoadScene(sceneName);
        }
        else
        {
            StartRoutine(LoadSceneAfter(sceneName, delay));
        }
    }

    protected override void GameSetup()
    {
        base.GameSetup();
        EngineContext.Current.SetService<ISceneTransitionLoader>(this);
        SceneManager.SceneLoaded += WipeInAfterLoad;
    }

    protected override void GameDestroy() => SceneManager.SceneLoaded -= WipeInAfterLoad;

    // The wipe lives on with the manager and covers the screen after wiping out, so it wipes the new scene in.
    private void WipeInAfterLoad(Scene scene, LoadSceneMode mode)
    {
        if (_isWipeInPending && string.Equals(scene.Name, SceneName, StringComparison.Ordinal))
        {
            _isWipeInPending = false;
            if (WipeScreen.IsAlive())
            {
                WipeScreen.TransitionIn();
            }
        }
    }

    private static List<TransitionBase> TransitionOutAll(GameObject?[] objects)
    {
        var started = new List<TransitionBase>();
        foreach (var target in objects)
        {
            if (target.IsAlive())
            {
                started.AddRange(TransitionHelper.TransitionOut(target, null));
            }
        }

        return started;
    }

    private static bool LoadsSceneItself(List<TransitionBase> started, string sceneName)
    {
        foreach (var transition in started)
        {
            if (transition is TransitionScreenBase { OutSceneChangeMode: not SceneChangeMode.None } screen
                && string.Equals(screen.OutSceneToLoad, sceneName, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    private static IEnumerator LoadSceneAfter(string sceneName, float delay)
    {
        yield return new WaitForSeconds(delay);
        TransitionHelper.LoadScene(sceneName);
    }

    // An empty colour list or too few masks leave the wipe's configured colour or masks as they are.
    private void PrepareWipe(string sceneName)
    {
        var wipe = WipeScreen;
        if (!wipe.IsAlive())
        {
            return;
        }

        if (colors.Length > 0)
        {
            var color = colors[RandomNumbers.Range(0, colors.Length)];
            wipe.InConfig.Color = color;
            wipe.OutConfig.Color = color;
        }

        if (mask.Length >= MaskCount)
        {
            int k = RandomNumbers.Range(0, MaskCount);
            wipe.OutConfig.MaskTexture = mask[k];
            wipe.InConfig.MaskTexture = mask[k % 2 == 1 ? k - 1 : k + 1];
        }

        wipe.OutConfig.SceneToLoad = sceneName;
    }
}
