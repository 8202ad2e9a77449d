using System.Collections;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scenes;
using Keelwork.Display.Transitions.Components;
using Keelwork.Display.Tweening;

namespace Keelwork.Display.Transitions;

/// <summary>Transitions every transition component of an object (and, where they ask, of its children) in or out.</summary>
public static class TransitionHelper
{
    /// <summary>Whether the object itself carries a transition component, enabled or not; children are not looked at.</summary>
    public static bool HasTransitions(GameObject gameObject)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        return gameObject.GetComponent<TransitionBase>() is not null;
    }

    /// <summary>Starts the in transitions; <paramref name="callback"/> runs once, in game time, when the longest has had its time.</summary>
    /// <remarks>With nothing started the callback never runs: callers check <see cref="HasTransitions"/> or the list.</remarks>
    public static List<TransitionBase> TransitionIn(GameObject gameObject, Action? callback) => Transition(gameObject, isIn: true, callback);

    /// <summary>Starts the out transitions; <paramref name="callback"/> runs once, in game time, when the longest has had its time.</summary>
    /// <remarks>With nothing started the callback never runs: callers check <see cref="HasTransitions"/> or the list.</remarks>
    public static List<TransitionBase> TransitionOut(GameObject gameObject, Action? callback) => Transition(gameObject, isIn: false, callback);

    /// <summary>The longest delay plus duration among the components' in settings; 0 for none.</summary>
    public static float GetTransitionInTime(IReadOnlyList<TransitionBase> transitions) => LongestTime(transitions, isIn: true);

    /// <summary>The longest delay plus duration among the components' out settings; 0 for none.</summary>
    public static float GetTransitionOutTime(IReadOnlyList<TransitionBase> transitions) => LongestTime(transitions, isIn: false);

    /// <summary>Starts loading the scene in place of the loaded ones; the engine logs an unknown name.</summary>
    public static AsyncOperation LoadScene(string sceneName) => SceneManager.LoadSceneAsync(sceneName);

    public static EasingFunction? GetTweenFunction(TweenType type) => TweenMethods.GetTweenFunction(type);

    /// <summary>A texture the window host fills with the screen as it draws this frame, kept on the GPU; it stays empty without a window.</summary>
    public static Texture2D TakeScreenshot()
    {
        var texture = Texture2D.ForScreenCapture(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));
        texture.Name = "Screen Snapshot";
        EngineContext.Current.Service<ScreenCaptureRequests>().Request(texture);
        return texture;
    }

    private static List<TransitionBase> Transition(GameObject gameObject, bool isIn, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        var started = new List<TransitionBase>();
        Collect(gameObject, isIn, asChild: false, started);
        if (callback is not null && started.Count > 0)
        {
            float seconds = isIn ? GetTransitionInTime(started) : GetTransitionOutTime(started);
            var controller = TransitionController.Instance;
            controller.StartRoutine(InvokeAfter(seconds, callback));
        }

        return started;
    }

    private static void Collect(GameObject gameObject, bool isIn, bool asChild, List<TransitionBase> started)
    {
        var components = new List<TransitionBase>();
        gameObject.GetComponents(components);
        bool descend = components.Count == 0;
        foreach (var component in components)
        {
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            var settings = isIn ? component.TransitionInConfig : component.TransitionOutConfig;
            if (asChild && settings.MustTriggerDirect)
            {
                continue;
            }

            if (isIn)
            {
                component.TransitionIn();
            }
            else
            {
                component.TransitionOut();
            }

            started.Add(component);
            descend |= settings.TransitionChildren;
        }

        if (!descend)
        {
            return;
        }

        var transform = gameObject.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            Collect(transform.GetChild(i).GameObject, isIn, asChild: true, started);
        }
    }

    private static float LongestTime(IReadOnlyList<TransitionBase> transitions, bool isIn)
    {
        ArgumentNullException.ThrowIfNull(transitions);
        float longest = 0f;
        for (int i = 0; i < transitions.Count; i++)
        {
            var settings = isIn ? transitions[i].TransitionInConfig : transitions[i].TransitionOutConfig;
            longest = Math.Max(longest, settings.Delay + settings.Duration);
        }

        return longest;
    }

    private static IEnumerator InvokeAfter(float seconds, Action callback)
    {
        yield return new WaitForSeconds(seconds);
        callback();
    }
}
