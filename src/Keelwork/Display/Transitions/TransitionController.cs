using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.Routines;

namespace Keelwork.Display.Transitions;

/// <summary>The host on which every transition step and helper wait runs, with the shared screen overlays and snapshot.</summary>
/// <remarks>
/// Made on first use of <see cref="Instance"/> on a scene object "(Veilshift - Controller)" that survives scene
/// loads; the transition system never destroys it.
/// </remarks>
public sealed class TransitionController : Behaviour
{
    /// <summary>The controller of the current context, made when there is none.</summary>
    public static TransitionController Instance
    {
        get
        {
            var slot = Slot;
            if (!slot.Instance.IsAlive())
            {
                var holder = new GameObject("(Veilshift - Controller)");
                var controller = holder.AddComponent<TransitionController>();
                controller.SharedScreenWipeComponents = new SharedScreenWipeComponents(holder.Transform);
                controller.SharedScreenFadeComponents = new SharedScreenFadeComponents(holder.Transform);
                DontDestroyOnLoad(holder);
                slot.Instance = controller;
            }

            return slot.Instance!;
        }
    }

    public static bool IsActive => Slot.Instance.IsAlive();

    /// <summary>The last captured screen; null until a capture was written, and always without a window.</summary>
    public Texture2D? ScreenSnapshot { get; private set; }

    public bool IsInCrossTransition { get; set; }

    public SharedScreenWipeComponents SharedScreenWipeComponents { get; private set; } = null!;

    public SharedScreenFadeComponents SharedScreenFadeComponents { get; private set; } = null!;

    private static TransitionControllerSlot Slot => EngineContext.Current.Service<TransitionControllerSlot>();

    /// <summary>Captures the screen as drawn this frame and keeps it in <see cref="ScreenSnapshot"/> at the end of the frame.</summary>
    /// <remarks>
    /// The window host takes captures while it draws the frame, before end-of-frame routines resume, so asking now
    /// gets the screen before any scene change of this frame. Without a window nothing is captured and the snapshot
    /// stays empty: cross transitions then show their colour or texture instead.
    /// </remarks>
    public IEnumerator TakeScreenshotCoroutine()
    {
        if (ScreenSnapshot.IsAlive())
        {
            Destroy(ScreenSnapshot);
        }

        ScreenSnapshot = null;
        var capture = TransitionHelper.TakeScreenshot();
        yield return WaitForEndOfFrame.Instance;
        if (capture.IsCaptured)
        {
            ScreenSnapshot = capture;
        }
        else
        {
            Destroy(capture);
        }
    }

    /// <summary>Loads the scene in place of the loaded ones and waits until it has loaded.</summary>
    public IEnumerator LoadSceneAndWaitForLoad(string sceneName)
    {
        yield return TransitionHelper.LoadScene(sceneName);
    }
}
