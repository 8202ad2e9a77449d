/*
 * Checks the components that set, display or react to the player's lives and health.
 * ComponentStage supplies the host and the player, and Place adds the component under test with
 * its settings. Values set on the player before Place show what a component does at start; values
 * set afterwards need a frame to run before the result is read. The icon tests build their prefab
 * with LifeIcon and read its children back with Shown, so the child names in those two helpers
 * must agree.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Keelwork.Structure.Components.Players;

namespace Keelwork.Tests.Structure.Components.Players;

public class PlayerComponentsTests
{
    private readonly ComponentStage _stage = new();

    /// <summary>
    /// The global count is 3 here and wins over the component's own 7. An own count of 0 is taken
    /// literally and does not fall back to the default.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 3)]
    [InlineData(false, 7, 7)]
    [InlineData(false, 0, 0)]
    public void Lives_are_set_at_start_from_the_default_or_the_own_count(bool useGlobal, int lives, int expected)
    {
        // Starts at a value that no row expects, so a component that did nothing would fail.
        _stage.Player.Lives = 1;

        _stage.Place<SetLives>(set =>
        {
            set.UseGlobalLifeCount = useGlobal;
            set.Lives = lives;
        });

        Assert.Equal(expected, _stage.Player.Lives);
    }

    [Fact]
    public void Health_is_set_at_start()
    {
        _stage.Player.Health = 0.25f;

        _stage.Place<SetHealth>(set => set.Health = 1);

        Assert.Equal(1f, _stage.Player.Health);
    }

    /// <summary>
    /// With the global count the own value of 0 is ignored and three icons appear; without it, 0
    /// makes none and the expected range is empty.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 3)]
    [InlineData(false, 5, 5)]
    [InlineData(false, 0, 0)]
    public void Life_icons_are_made_per_life_each_numbered_in_turn(bool useGlobal, int lives, int made)
    {
        var creator = _stage.Place<CreateLivesIcons>(create =>
        {
            create.Prefab = LifeIcon();
            create.UseGlobalLifeCount = useGlobal;
            create.Lives = lives;
        });

        // Inactive icons are included, so the count does not depend on which of them are showing.
        var numbers = creator.GameObject.GetComponentsInChildren<EnableBasedUponNumberOfLives>(includeInactive: true).Select(icon => icon.Lives);
        Assert.Equal(Enumerable.Range(1, made), numbers);
    }

    [Fact]
    public void Each_life_icon_shows_whether_the_player_still_has_that_life()
    {
        _stage.Player.Lives = 3;
        var creator = _stage.Place<CreateLivesIcons>(create =>
        {
            create.Prefab = LifeIcon();
            create.UseGlobalLifeCount = false;
            create.Lives = 3;
        });
        // Lets the newly made icons work out their own state before it is read.
        _stage.Host.RunFrame();
        Assert.Equal([true, true, true], Shown(creator));

        _stage.Player.Lives = 2;
        _stage.Host.RunFrame();

        Assert.Equal([true, true, false], Shown(creator));
        // The child at index 2 carries number 3, which two lives no longer reach, so its other
        // object is shown instead.
        Assert.True(creator.Transform.GetChild(2).Find("NotMet")!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A delay of 0 means the target is never hidden again, not that it is hidden at once. With 2
    /// seconds it is gone by the time 2.5 have passed.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(2f, false)]
    public void A_change_of_lives_shows_the_target_and_hides_it_after_the_delay(float delay, bool activeAfterDelay)
    {
        var target = new GameObject("Ouch");
        target.SetActive(false);
        _stage.Place<OnLifeLostEnableGameobject>(component =>
        {
            component.Target = target;
            component.DisableDelay = delay;
        });

        _stage.Player.Lives = 5;
        _stage.Host.RunFrame();
        Assert.True(target.ActiveSelf);

        _stage.Host.RunFor(2.5f);

        Assert.Equal(activeAfterDelay, target.ActiveSelf);
    }

    /// <summary>
    /// The last life is taken without a refill, so 1 life ends as 0 lives and 0 health. With 3
    /// lives one is taken and health returns to 1, while health of 0.5 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0, 0f)]
    [InlineData(3, 0f, 2, 1f)]
    [InlineData(3, 0.5f, 3, 0.5f)]
    public void Health_falling_to_zero_takes_a_life_and_refills_while_lives_remain(int lives, float health, int livesAfter, float healthAfter)
    {
        _stage.Place<DecreaseLivesWhenHealthIsZero>();
        _stage.Player.Lives = lives;
        _stage.Player.Health = 0.8f;
        _stage.Host.RunFrame();

        _stage.Player.Health = health;
        // The second frame would expose a life being taken twice for one fall to zero.
        _stage.Host.RunFrames(2);

        Assert.Equal((livesAfter, healthAfter), (_stage.Player.Lives, _stage.Player.Health));
    }

    [Fact]
    public void The_health_image_fills_and_tints_to_the_health_at_start_and_on_every_change()
    {
        _stage.Player.Health = 0.5f;
        var image = new GameObject("Health").AddComponent<Image>();
        _stage.Place<ShowHealthImage>(image.GameObject, show =>
        {
            show.HealthTintFull = Color.Green;
            show.HealthTintEmpty = Color.Red;
        });
        Assert.Equal(0.5f, image.FillAmount);
        // Halfway between red and green is expected to be full yellow, as a blend by hue gives;
        // averaging each channel would give a darker (0.5, 0.5, 0).
        AssertColor(new Color(1f, 1f, 0f), image.Color);

        _stage.Player.Health = 1f;
        _stage.Host.RunFrame();

        Assert.Equal(1f, image.FillAmount);
        AssertColor(Color.Green, image.Color);
    }

    [Fact]
    public void White_tints_give_a_white_image_filled_to_the_health()
    {
        _stage.Player.Health = 0.5f;
        var image = new GameObject("Health").AddComponent<Image>();

        _stage.Place<ShowHealthImage>(image.GameObject);

        Assert.Equal(0.5f, image.FillAmount);
        AssertColor(Color.White, image.Color);
    }

    /// <summary>
    /// Compares to three decimals, because a blended tint need not come out exact.
    /// </summary>
    private static void AssertColor(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 3);
        Assert.Equal(expected.G, actual.G, 3);
        Assert.Equal(expected.B, actual.B, 3);
        Assert.Equal(expected.A, actual.A, 3);
    }

    /// <summary>
    /// Lists the state of each icon's Met object in child order, so index 0 belongs to life 1.
    /// </summary>
    private static bool[] Shown(CreateLivesIcons creator) =>
        [.. Enumerable.Range(0, creator.Transform.ChildCount).Select(i => creator.Transform.GetChild(i).Find("Met")!.GameObject.ActiveSelf)];

    private static GameObject LifeIcon() => Template.Create("LifeIcon", root =>
    {
        var met = new GameObject("Met", root.Transform);
        var notMet = new GameObject("NotMet", root.Transform);
        var life = root.AddComponent<EnableBasedUponNumberOfLives>();
        life.ConditionMetGameObject = met;
        life.ConditionNotMetGameObject = notMet;
    });
}
