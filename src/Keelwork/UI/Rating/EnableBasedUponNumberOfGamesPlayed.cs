using Keelwork.Core.Game;
using Keelwork.Structure.Components;

namespace Keelwork.UI.Rating;

/// <summary>Shows its condition-met object once the game manager's TimesGamePlayed has reached <see cref="NumberOfLevels"/>.</summary>
public sealed class EnableBasedUponNumberOfGamesPlayed : EnableDisableGameObject
{
    public int NumberOfLevels;

    public override bool IsConditionMet() => GameManager.Instance is { } game && game.TimesGamePlayed >= NumberOfLevels;
}
