using Engine.Core;
using Engine.Mathematics;
using Engine.UI;

namespace Keelwork.UI.Buttons;

/// <summary>Recolours <see cref="Images"/> by the state of the button on its object.</summary>
/// <remarks>The normal colour is the first image's colour when the component wakes; without images nothing is recoloured.</remarks>
public class SyncStateImageColors : SyncState
{
    public Color DisabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);
    public Color HighlightedColor = Color.White;
    public Color PressedColor = new(0.78f, 0.78f, 0.78f, 1f);
    public Image[] Images = [];

    public Color NormalColor { get; private set; } = Color.White;

    public override void StateChanged()
    {
        var color = StateColor(NormalColor, DisabledColor, HighlightedColor, PressedColor);
        foreach (var image in Images)
        {
            if (image.IsAlive())
            {
                image.Color = color;
            }
        }
    }

    protected override void Awake()
    {
        if (Images.Length > 0 && Images[0].IsAlive())
        {
            NormalColor = Images[0].Color;
        }

        base.Awake();
    }
}
