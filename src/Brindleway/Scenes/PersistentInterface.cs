using Brindleway.Art;
using Engine.Core;
using Engine.Mathematics;
using Keelwork.Display.Transitions;
using Keelwork.Display.Transitions.Components;
using Keelwork.Display.Transitions.Steps;
using Keelwork.Display.Tweening;
using Keelwork.UI.Dialogs;

namespace Brindleway.Scenes;

/// <summary>The interface that outlives every scene: the one dialog manager, the notice of a failed save and the scene changes' wipe.</summary>
/// <remarks>
/// Built in the boot scene on one object that survives scene loads, so every dialog of the game goes through the same
/// manager and every scene change through the same transition manager, which colours and masks its wipe afresh each time.
/// </remarks>
public static class PersistentInterface
{
    public const string ObjectName = "Interface";

    public const float WipeSeconds = 0.45f;

    private static readonly Color[] s_wipeColours = [Palette.Primary, Palette.Ink, Palette.Piece(2), Palette.Piece(3)];

    public static GameObject Build()
    {
        var holder = new GameObject(ObjectName);
        holder.AddComponent<DialogManager>();
        holder.AddComponent<SaveFailureNotice>();
        holder.AddComponent<UnreadableProgressNotice>();
        var wipe = holder.AddComponent<WipeScreen>();
        Time(wipe.TransitionInConfig, TweenType.easeOutCubic);
        Time(wipe.TransitionOutConfig, TweenType.easeInCubic);
        wipe.InConfig.Softness = 0.2f;
        wipe.OutConfig.Softness = 0.2f;
        var transitions = holder.AddComponent<TransitionManager>();
        transitions.WipeScreen = wipe;
        transitions.colors = s_wipeColours;
        transitions.mask = WipeMasks.Create();
        transitions.DefaultSceneTransitions = [holder];
        return holder;
    }

    // The wipe runs on unscaled time, so a scene change from a paused level still covers and uncovers the screen.
    private static void Time(TransitionBase.TransitionSettings settings, TweenType easing)
    {
        settings.Duration = WipeSeconds;
        settings.TransitionType = easing;
        settings.TimeUpdateMethod = TimeUpdateMethodType.UnscaledGameTime;
        settings.MustTriggerDirect = true;
    }
}
