/*
 * Tests how OnButtonClick ties itself to the Button on its own object, using a subclass that
 * counts its clicks. The link is made when the component starts, not when it is added.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI.Controls;
using Keelwork.UI.Buttons;

namespace Keelwork.Tests.UI.Buttons;

public sealed class OnButtonClickTests
{
    private sealed class CountClicks : OnButtonClick
    {
        public int Clicks;

        public override void OnClick() => Clicks++;
    }

    private readonly HeadlessHost _host = new();

    [Fact]
    public void A_click_on_the_button_of_its_object_runs_the_action_once_it_has_started()
    {
        Button button = null!;
        CountClicks action = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            var owner = new GameObject("Button");
            button = owner.AddComponent<Button>();
            action = owner.AddComponent<CountClicks>();
        }));

        // Loading alone does not start the action, so this press is not counted; the one after the
        // frame is.
        button.Press();
        Assert.Equal(0, action.Clicks);

        _host.RunFrame();
        button.Press();
        Assert.Equal(1, action.Clicks);
    }

    [Fact]
    public void Without_a_button_it_warns_and_does_nothing()
    {
        _host.Load(new SceneFixture("S", () => new GameObject("Plain").AddComponent<CountClicks>()));

        _host.RunFrame();

        // Exactly one warning is allowed, and it must name the object so that the faulty one can
        // be found.
        var warning = Assert.Single(_host.Logs, entry => entry.Type == LogType.Warning);
        Assert.Contains("'Plain'", warning.Text, StringComparison.Ordinal);
    }
}
