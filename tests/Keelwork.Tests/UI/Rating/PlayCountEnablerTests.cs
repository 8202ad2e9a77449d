/*
 * Checks the components that switch objects by how many games or levels have been played. Each
 * test builds a DialogFixture, writes the play counts into the shared GameManager.Instance, then
 * gets a configured component from the Enabler helper and calls it directly. The fixture has to
 * come first, because the counts are set on the instance straight afterwards.
 */
using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.Structure.Components;
using Keelwork.Tests.UI.Dialogs;
using Keelwork.UI.Rating;

namespace Keelwork.Tests.UI.Rating;

public class PlayCountEnablerTests
{
    /// <summary>
    /// With modulus 3, six plays leave remainder 0 and meet the condition, while four leave 1 and
    /// do not. Zero plays also leave remainder 0 yet must give false, and modulus 0 must give false
    /// rather than throw on the division.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(3, 4, false)]
    [InlineData(3, 6, true)]
    [InlineData(0, 0, false)]
    [InlineData(0, 6, false)]
    public void The_modulus_enablers_meet_their_condition_on_every_multiple_after_the_first_play(int modulus, int plays, bool met)
    {
        _ = new DialogFixture(game: _ => { });
        GameManager.Instance!.TimesGamePlayed = plays;
        GameManager.Instance.TimesLevelsPlayed = plays;

        Assert.Equal(met, Enabler<EnableBasedUponModulusOfGamesPlayed>(e => e.Modulus = modulus).IsConditionMet());
        Assert.Equal(met, Enabler<EnableBasedUponModulusOfLevelsPlayed>(e => e.Modulus = modulus).IsConditionMet());
    }

    [Theory]
    [InlineData(4, 3, false)]
    [InlineData(4, 4, true)]
    [InlineData(4, 9, true)]
    public void The_count_enablers_meet_their_condition_from_the_number_on(int number, int plays, bool met)
    {
        _ = new DialogFixture(game: _ => { });
        GameManager.Instance!.TimesGamePlayed = plays;
        GameManager.Instance.TimesLevelsPlayed = plays;

        // The threshold is inclusive: with 4, three plays fail, and both four and nine pass.
        Assert.Equal(met, Enabler<EnableBasedUponNumberOfGamesPlayed>(e => e.NumberOfLevels = number).IsConditionMet());
        Assert.Equal(met, Enabler<EnableBasedUponNumberOfLevelsPlayed>(e => e.NumberOfLevels = number).IsConditionMet());
    }

    [Fact]
    public void Running_shows_one_object_or_the_other()
    {
        _ = new DialogFixture(game: _ => { });
        GameManager.Instance!.TimesLevelsPlayed = 2;
        var met = new GameObject("Met");
        var notMet = new GameObject("NotMet");

        var enabler = Enabler<EnableBasedUponNumberOfLevelsPlayed>(e =>
        {
            e.NumberOfLevels = 2;
            e.ConditionMetGameObject = met;
            e.ConditionNotMetGameObject = notMet;
        });
        enabler.RunMethod();

        Assert.True(met.ActiveSelf);
        Assert.False(notMet.ActiveSelf);
    }

    private static T Enabler<T>(Action<T> configure) where T : EnableDisableGameObject, new()
    {
        var owner = new GameObject(typeof(T).Name);
        // Deactivated before the component is added, so the OnEnable run mode cannot act before
        // configure has set the fields.
        owner.SetActive(false);
        var enabler = owner.AddComponent<T>();
        enabler.Run = RunMode.OnEnable;
        configure(enabler);
        return enabler;
    }
}
