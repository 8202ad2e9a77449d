using Keelwork.Core.Game;
using Keelwork.Structure.Components;

namespace Keelwork.UI.Rating;

/// <summary>Shows its condition-met object on every <see cref="Modulus"/>-th of the game manager's TimesGamePlayed; never for 0, nor before the first.</summary>
public sealed class EnableBasedUponModulusOfGamesPlayed : EnableDisableGameObject
{
    public int Modulus;

    public override bool IsConditionMet() =>
        Modulus != 0 && GameManager.Instance is { } game && game.TimesGamePlayed > 0 && game.TimesGamePlayed % Modulus == 0;
}
