/*
 * Checks when RatingPrompt asks the store for a review. Each test registers a
 * RecordingMobileServices before loading its scene, lets the prompt run for one frame and counts
 * the requests.
 */
using Brindleway.Gameplay.Device;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.UI.Advertising;

namespace Brindleway.Tests.Gameplay.Device;

public class RatingPromptTests
{
    /// <summary>
    /// The two conditions count separately, so meeting both gives two requests. The number of
    /// levels played must be exactly ten: 9 and 11 add nothing. A store that takes no requests
    /// brings the total to zero.
    /// </summary>
    [Theory]
    [InlineData(10, true, true, 2)]
    [InlineData(10, false, true, 1)]
    [InlineData(9, true, true, 1)]
    [InlineData(11, false, true, 0)]
    [InlineData(10, true, false, 0)]
    public void Asks_the_store_after_ten_levels_and_once_level_five_is_unlocked(int levelsPlayed, bool levelFiveUnlocked, bool storeTakesRequests, int expected)
    {
        var host = new HeadlessHost();
        var services = new RecordingMobileServices { CanReview = storeTakesRequests };
        host.Context.SetService<IMobileServices>(services);
        host.Load(new SceneFixture("Menu", () =>
        {
            var game = new GameObject("GameManager").AddComponent<GameManager>();
            game.LevelSetupMode = SetupMode.Automatic;
            // Ten generated levels make sure that level 5 exists when its lock is set.
            game.NumberOfAutoCreatedLevels = 10;
        }));
        host.RunFrame();
        var gameManager = GameManager.Instance!;
        gameManager.TimesLevelsPlayed = levelsPlayed;
        gameManager.Levels!.GetItem(5)!.IsUnlocked = levelFiveUnlocked;

        // The prompt is added after the play count and the lock are set, so its first frame sees
        // the prepared values.
        new GameObject("Rating").AddComponent<RatingPrompt>();
        host.RunFrame();

        Assert.Equal(expected, services.ReviewRequests);
    }

    [Fact]
    public void Without_a_game_manager_it_asks_nothing()
    {
        var host = new HeadlessHost();
        // The store accepts requests by default, so a count of zero comes from the missing game
        // manager.
        var services = new RecordingMobileServices();
        host.Context.SetService<IMobileServices>(services);
        host.Load(new SceneFixture("Menu", () => new GameObject("Rating").AddComponent<RatingPrompt>()));
        host.RunFrame();

        Assert.Equal(0, services.ReviewRequests);
    }
}
