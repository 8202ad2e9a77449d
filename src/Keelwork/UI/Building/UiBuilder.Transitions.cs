using System.Numerics;
using Engine.Core;
using Engine.UI;
using Keelwork.Display.Transitions.Components;
using Keelwork.Display.Transitions.Steps;
using Keelwork.Display.Tweening;

namespace Keelwork.UI.Building;

public static partial class UiBuilder
{
    private const float DialogFadeSeconds = 0.18f;
    private const float DialogScaleSeconds = 0.24f;
    private const float PanelSeconds = 0.35f;

    /// <summary>A dialog's show and hide: the whole dialog fades and its panel grows in from a little smaller and shrinks away.</summary>
    /// <remarks>Unscaled, so that a dialog shown over a paused game still opens and closes.</remarks>
    public static void DialogTransitions(GameObject target, GameObject panel)
    {
        target.AddComponent<CanvasGroup>();
        var fade = target.AddComponent<TransitionFade>();
        Time(fade.TransitionInConfig, DialogFadeSeconds, TweenType.easeOutQuad, children: true);
        Time(fade.TransitionOutConfig, DialogFadeSeconds, TweenType.easeInQuad, children: true);
        var scale = panel.AddComponent<TransitionScale>();
        scale.InConfig.StartScale = new Vector3(0.86f, 0.86f, 1f);
        scale.OutConfig.EndScale = new Vector3(0.9f, 0.9f, 1f);
        Time(scale.TransitionInConfig, DialogScaleSeconds, TweenType.easeOutBack, children: false);
        Time(scale.TransitionOutConfig, DialogFadeSeconds, TweenType.easeInQuad, children: false);
    }

    /// <summary>A screen's main panel rises and fades in as its scene opens, and fades away when the scene changes.</summary>
    public static void PanelTransitions(GameObject panel)
    {
        panel.AddComponent<CanvasGroup>();
        var fade = panel.AddComponent<TransitionFade>();
        fade.AutoRun = true;
        Time(fade.TransitionInConfig, PanelSeconds, TweenType.easeOutQuad, children: false);
        Time(fade.TransitionOutConfig, PanelSeconds, TweenType.easeInQuad, children: false);
        var move = panel.AddComponent<TransitionMove>();
        move.AutoRun = true;
        move.MoveMode = CoordinateSpace.AnchoredPosition;
        move.InConfig.StartPositionType = Display.Transitions.PositionType.Delta;
        move.InConfig.StartPosition = new Vector3(0f, -40f, 0f);
        move.OutConfig.EndPositionType = Display.Transitions.PositionType.Delta;
        move.OutConfig.EndPosition = new Vector3(0f, 40f, 0f);
        Time(move.TransitionInConfig, PanelSeconds, TweenType.easeOutCubic, children: false);
        Time(move.TransitionOutConfig, PanelSeconds, TweenType.easeInCubic, children: false);
    }

    private static void Time(TransitionBase.TransitionSettings settings, float seconds, TweenType easing, bool children)
    {
        settings.Duration = seconds;
        settings.TransitionType = easing;
        settings.TimeUpdateMethod = TimeUpdateMethodType.UnscaledGameTime;
        settings.TransitionChildren = children;
    }
}
