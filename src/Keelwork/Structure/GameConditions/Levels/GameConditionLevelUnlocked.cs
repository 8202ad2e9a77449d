using Keelwork.Core.Game;

namespace Keelwork.Structure.GameConditions.Levels;

/// <summary>Met while the selected level's unlocked state equals the value.</summary>
public sealed class GameConditionLevelUnlocked : GameConditionBool
{
    public override bool IsConditionMet() => (GameManager.Instance?.Levels?.Selected?.IsUnlocked ?? false) == Value;
}
