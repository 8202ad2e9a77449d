using Keelwork.Core.Game;
using Keelwork.Structure.Components;

namespace Keelwork.UI.Rating;

/// <summary>Shows its condition-met object on every <see cref="Modulus"/>-th of the game manager's TimesLevelsPlayed; never for 0, nor before the first.</summary>
public sealed class EnableBasedUponModulusOfLevelsPlayed : EnableDisableGameObject
{
    public int Modulus;

    public override bool IsConditionMet() =>
        Modulus != 0 && GameManager.Instance is { } game && game.TimesLevelsPlayed > 0 && game.TimesLevelsPlayed % Modulus == 0;

    public void DestroyGameobject() => Destroy(GameObject);
}
