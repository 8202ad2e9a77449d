/*
 * Checks the components that award stars for score or coins and those that display them.
 * SelectionGame supplies the levels and a LevelManager, whose current level the tests reach
 * through Current. Place adds a component and runs a frame so that it has started; the tests then
 * send messages or change stars and compare results. StarsWon is a bit mask in which star n has
 * the value 1 << (n - 1), so stars 1 and 3 together give 5.
 */
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Structure.Components;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;
using Keelwork.Tests.UI.Buttons;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.Structure.Components;

public class StarComponentsTests
{
    private readonly SelectionGame _game = new(build: () => new GameObject("LevelManager").AddComponent<LevelManager>());

    private Level Current => LevelManager.Instance!.Level!;

    private T Place<T>(Action<T>? configure = null)
        where T : Behaviour, new()
    {
        var owner = new GameObject(typeof(T).Name);
        // Inactive while it is configured, so the settings are in place when the component first
        // wakes.
        owner.SetActive(false);
        var component = owner.AddComponent<T>();
        configure?.Invoke(component);
        owner.SetActive(true);
        _game.Host.RunFrame();
        return component;
    }

    /// <summary>
    /// The first five rows use the handler's own targets and ignore the level's. In the last two
    /// the level's targets of 5, 50, 12.5 and 100 apply: 12 reaches star 1 only, while 13 also
    /// passes 12.5 and adds star 3, giving 1 + 4 = 5.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 25 }, 3)]
    [InlineData(false, new[] { 25, 15 }, 3)]
    [InlineData(false, new[] { 10 }, 1)]
    [InlineData(false, new[] { 9 }, 0)]
    [InlineData(false, new[] { 40 }, 15)]
    [InlineData(true, new[] { 12 }, 1)]
    [InlineData(true, new[] { 13 }, 5)]
    public void Score_reaching_targets_adds_stars_and_never_removes_them(bool fromLevel, int[] scores, int mask)
    {
        Current.Star1Target = 5f;
        Current.Star2Target = 50f;
        Current.Star3Target = 12.5f;
        Current.Star4Target = 100f;
        Place<StarsWonHandlerScore>(handler => handler.TargetsFromLevelConfig = fromLevel);

        // In the row with 25 and then 15 the lower score must leave the mask at 3.
        foreach (int score in scores)
        {
            GameManager.SafeTriggerMessage(new LevelScoreChangedMessage(Current, score, 0));
        }

        Assert.Equal(mask, Current.StarsWon);
    }

    [Theory]
    [InlineData(20, 3)]
    [InlineData(31, 7)]
    public void Coins_reaching_targets_add_stars_to_the_running_level_whatever_level_the_message_names(int coins, int mask)
    {
        Place<StarsWonHandlerCoins>();

        GameManager.SafeTriggerMessage(new LevelCoinsChangedMessage(_game.Level(3), coins, 0));

        // The message names level 3, yet the stars go to the running level and level 3 keeps none.
        Assert.Equal((mask, 0), (Current.StarsWon, _game.Level(3).StarsWon));
    }

    /// <summary>
    /// With the level count the own value of 0 is ignored; without it, 0 makes no icons at all.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 3, 3)]
    [InlineData(false, 2, 3, 2)]
    [InlineData(false, 0, 3, 0)]
    public void Star_icons_are_made_per_star_each_numbered_in_turn(bool useLevelCount, int stars, int levelStars, int made)
    {
        Current.StarsTotalCount = levelStars;
        var icon = Template.Create("StarIcon", root => root.AddComponent<EnableBasedUponNumberOfStarsWon>());

        var creator = Place<CreateStarIcons>(creator =>
        {
            creator.Prefab = icon;
            creator.UseLevelStarCount = useLevelCount;
            creator.Stars = stars;
        });

        var numbers = creator.GameObject.GetComponentsInChildren<EnableBasedUponNumberOfStarsWon>(includeInactive: true).Select(star => star.Star);
        Assert.Equal(Enumerable.Range(1, made), numbers);
    }

    [Fact]
    public void A_star_icon_shows_the_current_levels_star_at_start_and_follows_changes()
    {
        // In binary 5 is 101, so star 2 is missing; 7 is 111 and includes it.
        Current.StarsWon = 5;
        var won = new GameObject("Won");
        var notWon = new GameObject("NotWon");
        Place<EnableBasedUponNumberOfStarsWon>(star =>
        {
            star.Star = 2;
            star.ConditionMetGameObject = won;
            star.ConditionNotMetGameObject = notWon;
        });
        Assert.Equal((false, true), (won.ActiveSelf, notWon.ActiveSelf));

        Current.StarsWon = 7;
        _game.Host.RunFrame();

        Assert.Equal((true, false), (won.ActiveSelf, notWon.ActiveSelf));
    }

    [Theory]
    [InlineData("{1} of {0}", "3 of 12")]
    [InlineData("{0} stars, {1} won", "12 stars, 3 won")]
    public void World_stars_show_total_first_and_won_second(string format, string shown)
    {
        foreach (var level in _game.World(1).Levels!.Items)
        {
            level.StarsTotalCount = 3;
        }

        _game.Level(1).StarsWon = 3;
        // 9 sets the bits of stars 1 and 4, but the level has only three stars, so one counts.
        // With the two from level 1 that makes 3 won.
        _game.Level(2).StarsWon = 9;
        var text = Place<Text>();
        // Switched off so that ShowWorldStars gets its format before it starts and fills the text
        // beside it.
        text.GameObject.SetActive(false);
        text.GameObject.AddComponent<ShowWorldStars>().Text = LocalisableText.CreateNonLocalised(format);
        text.GameObject.SetActive(true);
        _game.Host.RunFrame();

        Assert.Equal(shown, text.Value);
    }
}
