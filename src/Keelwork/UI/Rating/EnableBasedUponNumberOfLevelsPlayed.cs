using Keelwork.Core.Game;
using Keelwork.Structure.Components;

namespace Keelwork.UI.Rating;

/// <summary>Shows its condition-met object once the game manager's TimesLevelsPlayed has reached <see cref="NumberOfLevels"/>.</summary>
public sealed class EnableBasedUponNumberOfLevelsPlayed : EnableDisableGameObject
{
    public int NumberOfLevels;

    public override bool IsConditionMet() => GameManager.Instance is { } game && game.TimesLevelsPlayed >= NumberOfLevels;
}
