using Keelwork.Core.Helpers;

namespace Keelwork.Structure.GameConditions;

/// <summary>A condition on a fractional number of the game; equality allows a small relative tolerance.</summary>
public abstract class GameConditionFloat : GameConditionNumber<float>
{
    protected override bool Compare(float amount) => ConditionHelper.Compare(amount, Comparison, Value);
}
