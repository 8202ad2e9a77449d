/*
 * Tests that AnimatedPanel.Open activates its object, runs the in transitions and reports the
 * panel ready when they are done. A RecordingTransitions service stands in for the transition
 * layer, and its first number is the time the in transitions take, which the panel passes on as
 * OpenTime.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Tests.Support;
using Keelwork.Display.Transitions;
using Keelwork.UI.Dialogs;

namespace Keelwork.Tests.UI.Dialogs;

public class AnimatedPanelTests
{
    [Fact]
    public void Open_activates_the_panel_and_runs_its_in_transitions()
    {
        var host = new HeadlessHost();
        var transitions = new RecordingTransitions(0.75f, 0f);
        host.Context.SetService<IObjectTransitions>(transitions);
        AnimatedPanel? panel = null;
        host.Load(new SceneFixture("S", () =>
        {
            var holder = new GameObject("Results");
            panel = holder.AddComponent<AnimatedPanel>();
            // Starts inactive, so that Open is what must switch the panel on.
            holder.SetActive(false);
        }));

        panel!.Open();

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.True(panel.IsOpen);
        Assert.Equal(0.75f, panel.OpenTime);
        Assert.Equal([panel.GameObject], transitions.In);
    }

    [Fact]
    public void Without_a_transition_layer_the_panel_opens_at_once()
    {
        var host = new HeadlessHost();
        AnimatedPanel? panel = null;
        // No transition service is set on this host, so the panel must open without one and report
        // an open time of 0.
        host.Load(new SceneFixture("S", () => panel = new GameObject("Results").AddComponent<AnimatedPanel>()));

        panel!.Open();

        Assert.True(panel.IsOpen);
        Assert.Equal(0f, panel.OpenTime);
    }

    [Fact]
    public void The_panel_is_signalled_ready_once_its_in_transitions_have_run()
    {
        var host = new HeadlessHost();
        host.Context.SetService<IObjectTransitions>(new RecordingTransitions(0.5f, 0f));
        var signals = new List<string>();
        // Subscribed before the panel opens, so that a signal sent too early would be caught.
        host.Context.Service<ReadySignals>().Signalled += signals.Add;
        AnimatedPanel? panel = null;
        host.Load(new SceneFixture("S", () => panel = new GameObject("Results").AddComponent<AnimatedPanel>()));

        panel!.Open();
        // At 0.4 of 0.5 seconds the panel is still opening, so no signal may have come.
        host.RunFor(0.4f);
        Assert.Empty(signals);

        // Brings the total to about 0.6 seconds, past the end; the signal must come once and carry
        // the object's name.
        host.RunFor(0.2f);
        Assert.Equal(["panel Results"], signals);
    }
}
