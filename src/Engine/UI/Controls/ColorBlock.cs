/*
 * Holds one tint per selection state and a shared multiplier; Selectable passes its current state
 * to For and writes the result to its target graphic.
 */
using Engine.Mathematics;

namespace Engine.UI.Controls;

/// <summary>The tints a control gives its target graphic in each state.</summary>
[Serializable]
public struct ColorBlock
{
    public Color NormalColor;
    public Color HighlightedColor;
    public Color PressedColor;
    public Color SelectedColor;
    public Color DisabledColor;
    public float ColorMultiplier;

    /// <summary>
    /// A zero-initialised block has a multiplier of 0, which scales every tint to zero, so begin
    /// from these values instead.
    /// </summary>
    public static ColorBlock Default => new()
    {
        NormalColor = Color.White,
        HighlightedColor = new Color(0.96f, 0.96f, 0.96f),
        PressedColor = new Color(0.78f, 0.78f, 0.78f),
        SelectedColor = new Color(0.96f, 0.96f, 0.96f),
        DisabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        ColorMultiplier = 1f,
    };

    public readonly Color For(SelectionState state)
    {
        var color = state switch
        {
            SelectionState.Highlighted => HighlightedColor,
            SelectionState.Pressed => PressedColor,
            SelectionState.Selected => SelectedColor,
            SelectionState.Disabled => DisabledColor,
            _ => NormalColor,
        };
        // Alpha is scaled too: the default disabled tint with a multiplier of 0.5 gets alpha 0.25.
        return new Color(color.R * ColorMultiplier, color.G * ColorMultiplier, color.B * ColorMultiplier, color.A * ColorMultiplier);
    }
}
