using Engine.UI;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Fills the image on its object as far as one counter of its item stands between its bounds.</summary>
public class SetImageFillFromCounter : SetFromCounterNormalisedAmount<Image>
{
    public override void ApplyNormalisedAmount(Image target, float amount) => target.FillAmount = amount;
}
