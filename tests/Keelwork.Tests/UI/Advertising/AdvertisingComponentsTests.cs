/*
 * Checks how the advertising and social network components behave on a platform that has no such
 * services: they open a notice, log a message, report failure or do nothing. Components are added
 * in the build step of a DialogFixture, and most tests then run a frame so that they can start.
 * Results are read from the open dialogs, the host's log or a recording publisher. Current
 * services come from the engine context, so a replacement must be registered there.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Structure.Components;
using Keelwork.Tests.UI.Dialogs;
using Keelwork.UI.Advertising;
using Keelwork.UI.Dialogs;

namespace Keelwork.Tests.UI.Advertising;

public class AdvertisingComponentsTests
{
    /// <summary>
    /// Looks below the dialog manager and leaves out dialogs that are destroyed or not shown, so
    /// only those the player can still see are counted.
    /// </summary>
    private static List<DialogInstance> OpenDialogs(DialogFixture fixture) =>
        [.. fixture.Manager.GetComponentsInChildren<DialogInstance>().Where(dialog => !dialog.IsDestroyed && dialog.IsShown)];

    [Fact]
    public void The_watch_advert_button_opens_the_notice_and_pays_nothing()
    {
        Button button = null!;
        var fixture = new DialogFixture(game: _ => { }, build: () =>
        {
            var owner = new GameObject("WatchAdvert");
            button = owner.AddComponent<Button>();
            owner.AddComponent<OnButtonClickWatchAdvertForCoins>().Coins = 50;
        });
        fixture.Host.RunFrame();
        // The balance is read before the press and compared afterwards, so the test does not
        // depend on how many coins the player starts with. The 50 coins offered by the button must
        // not be added.
        int coinsBefore = GameManager.Instance!.Player!.Coins;

        button.Press();

        var notice = Assert.Single(OpenDialogs(fixture));
        Assert.Equal("Information", DialogFixture.TextOf(notice, DialogInstance.TitlePlaceholder));
        Assert.Equal(AdvertHelper.ServiceNeededText, DialogFixture.TextOf(notice, DialogInstance.TextPlaceholder));
        Assert.Equal(["OK"], DialogFixture.ShownButtons(notice).ConvertAll(DialogFixture.Label));
        Assert.Equal(coinsBefore, GameManager.Instance.Player.Coins);
    }

    /// <summary>
    /// ShowAdvert opens its notice in the first frame without being asked. The later request opens
    /// a second one beside it and does not reuse or replace the first, so the count goes from 1 to
    /// 2.
    /// </summary>
    [Fact]
    public void Two_requests_in_a_row_open_two_notices_and_a_started_ShowAdvert_opens_one()
    {
        var fixture = new DialogFixture(build: () => new GameObject("Advert").AddComponent<ShowAdvert>());
        fixture.Host.RunFrame();
        Assert.Equal(1, DialogManager.Count);

        AdvertHelper.RequestAdvertForCoins(10);

        Assert.Equal(2, DialogManager.Count);
        Assert.Contains("\n\n", AdvertHelper.ServiceNeededText, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShowHideAdvert_asks_for_an_interstitial_on_start_whatever_ShowOnStart_holds(bool showOnStart)
    {
        var publisher = new RecordingPublisherAdvertising();
        var fixture = new DialogFixture(build: () =>
        {
            // Registered before the component is made, so that the component finds the recorder
            // when it starts.
            EngineContext.Current.SetService<IPublisherAdvertising>(publisher);
            new GameObject("Interstitial").AddComponent<ShowHideAdvert>().ShowOnStart = showOnStart;
        });

        fixture.Host.RunFrame();

        // One request is expected in both rows: ShowOnStart set to false does not hold it back.
        Assert.Equal(1, publisher.Interstitials);
    }

    [Fact]
    public void The_desktop_publisher_fails_its_start_and_never_loads_or_completes_a_video()
    {
        var fixture = new DialogFixture();
        string? failure = null;
        bool succeeded = false, loaded = false, completed = false;

        // Each call passes callbacks for the outcomes it can have. For the start, only the failure
        // callback may run; for the video, neither may.
        IPublisherAdvertising.Current.Initialise(_ => succeeded = true, message => failure = message);
        IPublisherAdvertising.Current.RequestRewardedVideo(() => loaded = true, () => completed = true);
        // Gives a delayed callback several frames in which to arrive before its absence is
        // checked.
        fixture.Host.RunFrames(5);

        Assert.IsType<DesktopPublisherAdvertising>(IPublisherAdvertising.Current);
        Assert.Equal(DesktopPublisherAdvertising.NotAvailableMessage, failure);
        Assert.False(succeeded || loaded || completed);
        Assert.True(fixture.Host.HasLogged(LogType.Info, DesktopPublisherAdvertising.NoAdvertMessage));
    }

    [Fact]
    public void The_banner_operations_change_nothing_and_log_nothing()
    {
        var fixture = new DialogFixture(build: () => new GameObject("Adverts").AddComponent<AdMobManager>());
        fixture.Host.RunFrame();
        // Counted after the first frame, so that lines logged while starting up are left out of
        // the comparison.
        int logged = fixture.Host.Logs.Count;
        var manager = AdMobManager.Instance!;

        manager.ShowBanner();
        manager.HideBanner();
        manager.ShowInterstitialBanner();

        Assert.Equal(logged, fixture.Host.Logs.Count);
        Assert.Equal(0, DialogManager.Count);
        // The remaining checks fix the default settings that the manager exposes through Adverts.
        Assert.True(manager.Adverts.TagForChildDirectedTreatment);
        Assert.Equal(new DateTime(1985, 1, 1), manager.Adverts.Birthday);
        Assert.Equal(Engine.Mathematics.Color.White, manager.Adverts.BackgroundColor);
    }

    /// <summary>
    /// Each of these conditions counts as not met, so the object for the met case is hidden and the
    /// other one shown.
    /// </summary>
    [Theory]
    [InlineData(typeof(EnableIfFacebookSDK))]
    [InlineData(typeof(EnableIfPermissionsGranted))]
    [InlineData(typeof(EnableIfUserDataLoaded))]
    public void The_social_network_conditions_always_show_the_not_met_object(Type type)
    {
        GameObject met = null!, notMet = null!;
        _ = new DialogFixture(build: () =>
        {
            var enabler = (EnableDisableGameObject)new GameObject("Social").AddComponent(type);
            met = new GameObject("Met");
            notMet = new GameObject("NotMet");
            // Both objects begin in the state opposite to the expected one. New objects are
            // active, so Met stays as made and NotMet is switched off, and neither check can pass
            // unless the component acts.
            notMet.SetActive(false);
            enabler.ConditionMetGameObject = met;
            enabler.ConditionNotMetGameObject = notMet;
        });

        Assert.False(met.ActiveSelf);
        Assert.True(notMet.ActiveSelf);
    }

    /// <summary>
    /// Pressing the button leaves a message that names the component, and opens no dialog.
    /// </summary>
    [Theory]
    [InlineData(typeof(OnButtonClickAppRequest), "OnButtonClickAppRequest only works if you enable and setup the Facebook SDK")]
    [InlineData(typeof(OnButtonClickShareLink), "OnButtonClickShareLink only works if you enable and setup the Facebook SDK")]
    public void The_social_network_buttons_only_log(Type type, string message)
    {
        Button button = null!;
        var fixture = new DialogFixture(build: () =>
        {
            var owner = new GameObject("Social");
            button = owner.AddComponent<Button>();
            owner.AddComponent(type);
        });
        // The component gets a frame to start before the button is pressed.
        fixture.Host.RunFrame();

        button.Press();

        Assert.True(fixture.Host.HasLogged(LogType.Info, message));
        Assert.Equal(0, DialogManager.Count);
    }
}
