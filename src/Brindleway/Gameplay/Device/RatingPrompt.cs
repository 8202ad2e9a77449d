using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.UI.Advertising;

namespace Brindleway.Gameplay.Device;

/// <summary>At start, asks the store for its rating dialog after the tenth level played and once level 5 is unlocked.</summary>
/// <remarks>The two requests are independent, so both may go out; the store decides whether a dialog is shown.</remarks>
public sealed class RatingPrompt : Behaviour
{
    public const int LevelsPlayedForPrompt = 10;
    public const int LevelNumberForPrompt = 5;

    protected override void Start()
    {
        var services = IMobileServices.Current;
        var game = GameManager.Instance;
        if (game?.TimesLevelsPlayed == LevelsPlayedForPrompt && services.CanRequestStoreReview())
        {
            services.RequestStoreReview();
        }

        if (game?.Levels?.GetItem(LevelNumberForPrompt) is { IsUnlocked: true } && services.CanRequestStoreReview())
        {
            services.RequestStoreReview();
        }
    }
}
