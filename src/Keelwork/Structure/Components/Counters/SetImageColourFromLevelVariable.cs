using Engine.Serialization;
using Engine.UI;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Colours the image on its object with its item's colour variable <see cref="Tag"/>, whenever its counter changes.</summary>
/// <remarks>The counter's position is not used; without such a variable the colour stays as it is.</remarks>
public class SetImageColourFromLevelVariable : SetFromCounterNormalisedAmount<Image>
{
    [SerializeField]
    private string _tag = string.Empty;

    /// <summary>The colour variable's tag; hides the object's tag, which <c>GameObject.Tag</c> still gives.</summary>
    public new string Tag
    {
        get => _tag;
        set => _tag = value;
    }

    public override void ApplyNormalisedAmount(Image target, float amount)
    {
        if (GameItem?.Variables.GetColor(_tag) is { } variable)
        {
            target.Color = variable.Value;
        }
    }
}
