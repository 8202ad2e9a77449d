/*
 * Tests how finished adverts spin the fortune wheel and what the start of advertising logs. Make
 * builds a wheel scene with a score of 100 and attaches an AdsManager to the wheel; tests of the
 * start-up add an Initialization component instead. A recording publisher takes the place of the
 * advertising service where a test needs completions or failures, and the others run with the
 * desktop one.
 */
using Brindleway.Gameplay.Advertising;
using Brindleway.Tests.Gameplay.FortuneWheel;
using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Tests.UI.Advertising;
using Keelwork.UI.Advertising;

namespace Brindleway.Tests.Gameplay.Advertising;

public class AdsManagerTests
{
    private static (FortuneWheelScene Scene, AdsManager Ads) Make(IPublisherAdvertising? publisher = null)
    {
        var scene = new FortuneWheelScene(tempScore: 100);
        if (publisher is not null)
        {
            // Registered before the component is added, so it is in place however early AdsManager
            // asks for it.
            scene.Host.Context.SetService(publisher);
        }

        var ads = scene.Wheel.GameObject.AddComponent<AdsManager>();
        ads.fortuneWheel = scene.Wheel;
        return (scene, ads);
    }

    [Fact]
    public void Two_completed_videos_spin_the_wheel_twice_and_the_level_score_gains_twice()
    {
        var (scene, ads) = Make(new RecordingPublisherAdvertising());
        int expectedGain = 0;

        for (int video = 0; video < 2; video++)
        {
            ads.ShowAd();
            Assert.True(scene.Wheel.isSpinning);
            Assert.True(scene.Host.RunUntil(() => !scene.Wheel.isSpinning, maxFrames: 100));
            Assert.InRange(scene.Wheel.CurrentScoreAmount, 200, 400);
            // The gain is what the wheel shows beyond the 100 it began with: a result of 300 adds
            // 200.
            expectedGain += scene.Wheel.CurrentScoreAmount - 100;
        }

        Assert.Equal(expectedGain, scene.Gain);
        Assert.True(scene.Host.HasLogged(LogType.Info, AdsManager.LoadedMessage));
    }

    [Fact]
    public void A_video_the_service_reports_completed_twice_spins_once()
    {
        // Holding the completion back lets the test call it by hand, twice.
        var publisher = new RecordingPublisherAdvertising { CompletesAtOnce = false };
        var (scene, ads) = Make(publisher);
        ads.ShowAd();
        Assert.False(scene.Wheel.isSpinning);

        publisher.LastCompletion!();
        scene.Host.RunFrames(20);
        publisher.LastCompletion();
        scene.Host.RunFrame();

        // A spin time still above 2 shows that the first spin carried on and the second completion
        // did not begin it anew.
        Assert.True(scene.Wheel.spinTime > 2f);
    }

    [Fact]
    public void On_the_desktop_no_advert_completes_so_the_wheel_never_spins()
    {
        var (scene, ads) = Make();

        ads.ShowAd();
        scene.Host.RunFrames(50);

        Assert.False(scene.Wheel.isSpinning);
        Assert.Equal(0, scene.Gain);
        Assert.True(scene.Host.HasLogged(LogType.Info, DesktopPublisherAdvertising.NoAdvertMessage));
    }

    [Fact]
    public void Creating_it_starts_the_mobile_services_toolkit()
    {
        // Called only for its effect of adding an AdsManager.
        var (_, _) = Make();

        Assert.True(IMobileServices.Current.IsInitialised);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("network down", true)]
    public void A_failed_advertising_start_leaves_only_a_log_line(string? failure, bool logged)
    {
        var scene = new FortuneWheelScene(tempScore: 0);
        scene.Host.Context.SetService<IPublisherAdvertising>(new RecordingPublisherAdvertising { FailureMessage = failure });

        new GameObject("Advertising").AddComponent<Initialization>();
        scene.Host.RunFrame();

        Assert.Equal(logged, scene.Host.HasLogged(LogType.Info, "network down"));
        // With or without a failure, no dialog may open in front of the player.
        Assert.Equal(0, Keelwork.UI.Dialogs.DialogManager.Count);
    }

    [Fact]
    public void The_desktop_advertising_start_logs_that_there_is_no_advertising()
    {
        var scene = new FortuneWheelScene(tempScore: 0);

        new GameObject("Advertising").AddComponent<Initialization>();
        scene.Host.RunFrame();

        Assert.True(scene.Host.HasLogged(LogType.Info, DesktopPublisherAdvertising.NotAvailableMessage));
    }
}
