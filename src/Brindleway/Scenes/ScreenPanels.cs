using Brindleway.Gameplay.Device;
using Engine.Core;
using Engine.UI;
using Keelwork.Display.Transitions;
using Keelwork.UI.Building;

namespace Brindleway.Scenes;

/// <summary>The two layers of every screen under its canvas: the safe area, and the main panel that rises in and fades away with the scene.</summary>
public static class ScreenPanels
{
    /// <summary>A layer kept inside the part of the screen that notches and rounded corners leave free.</summary>
    public static Transform SafePanel(Canvas canvas)
    {
        var safe = UiBuilder.Fill("Safe Area", canvas.Transform);
        safe.AddComponent<SafeArea>();
        return safe.Transform;
    }

    /// <summary>The screen's main content: it rises and fades in as the scene opens and fades out as the next scene is wiped in.</summary>
    public static GameObject MainPanel(Transform parent)
    {
        var panel = UiBuilder.Fill("Main Panel", parent);
        UiBuilder.PanelTransitions(panel);
        panel.AddComponent<TransitionOutWithScene>();
        return panel;
    }
}
