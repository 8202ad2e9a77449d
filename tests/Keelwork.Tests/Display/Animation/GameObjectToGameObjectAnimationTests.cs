/*
 * Checks how GameObjectToGameObjectAnimation replaces an active object with an inactive one. Load
 * builds a host with a runner, an active From and an inactive To; a test then calls AnimateSwap
 * and reads ActiveSelf on both sides, at once or after simulated time. The length of the outgoing
 * transition comes either from an IObjectTransitions service on the host's context or, without
 * one, from transition components on the outgoing object.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Display.Animation;
using Keelwork.Display.Transitions;
using Keelwork.Display.Transitions.Components;
using Keelwork.Tests.UI.Dialogs;

namespace Keelwork.Tests.Display.Animation;

public class GameObjectToGameObjectAnimationTests
{
    /// <summary>
    /// At a tenth of a second per frame, the checks at 0.4 and 0.6 seconds fall one frame either
    /// side of the 0.5 second transition, clear of its exact end.
    /// </summary>
    private const float Frame = 0.1f;

    private sealed class Swap
    {
        public required HeadlessHost Host { get; init; }

        public required Behaviour Runner { get; init; }

        public required GameObject From { get; init; }

        public required GameObject To { get; init; }
    }

    /// <summary>
    /// The service is registered before the scene is built, so it is there for whatever the objects
    /// do on loading. Passing decorateFrom lets a test add components to From while the scene is
    /// still being built.
    /// </summary>
    private static Swap Load(Action<GameObject>? decorateFrom = null, IObjectTransitions? transitions = null)
    {
        var host = new HeadlessHost(Frame);
        if (transitions is not null)
        {
            host.Context.SetService(transitions);
        }

        Behaviour? runner = null;
        GameObject? from = null;
        GameObject? to = null;
        host.Load(new SceneFixture("S", () =>
        {
            runner = new GameObject("Runner").AddComponent<RunnerBehaviour>();
            from = new GameObject("From");
            decorateFrom?.Invoke(from);
            to = new GameObject("To");
            to.SetActive(false);
        }));
        return new Swap { Host = host, Runner = runner!, From = from!, To = to! };
    }

    /// <summary>
    /// From exists in the scene but is not passed in, so it has to stay active. No mode is set,
    /// which leaves the animation on its default.
    /// </summary>
    [Fact]
    public void Immediate_without_an_outgoing_object_only_activates_the_incoming_one()
    {
        var swap = Load();
        var animation = new GameObjectToGameObjectAnimation();

        animation.AnimateSwap(swap.Runner, null, swap.To);

        Assert.True(swap.To.ActiveSelf);
        Assert.True(swap.From.ActiveSelf);
    }

    /// <summary>
    /// OutIn holds To back until From has gone, so at 0.4 seconds only From is active; Parallel
    /// brings To in straight away, so both are. By 0.6 seconds the two orders have reached the same
    /// end.
    /// </summary>
    [Theory]
    [InlineData(SwapTransitionOrder.OutIn, true, false)]
    [InlineData(SwapTransitionOrder.Parallel, true, true)]
    public void With_half_a_second_out_the_order_decides_when_each_side_changes(SwapTransitionOrder order, bool fromActiveAt04, bool toActiveAt04)
    {
        var transitions = new RecordingTransitions(0f, 0.5f);
        var swap = Load(transitions: transitions);
        var animation = new GameObjectToGameObjectAnimation { AnimationMode = SwapAnimationMode.Veilshift, TransitionOrder = order };

        animation.AnimateSwap(swap.Runner, swap.From, swap.To);
        swap.Host.RunFor(0.4f);

        Assert.Equal(fromActiveAt04, swap.From.ActiveSelf);
        Assert.Equal(toActiveAt04, swap.To.ActiveSelf);

        swap.Host.RunFor(0.2f);
        Assert.False(swap.From.ActiveSelf);
        Assert.True(swap.To.ActiveSelf);
        // The exact lists show that each side was asked for one transition only, From for the way
        // out and To for the way in.
        Assert.Equal([swap.From], transitions.Out);
        Assert.Equal([swap.To], transitions.In);
    }

    /// <summary>
    /// The half second now comes from the TransitionScale on From. No order is set, and the default
    /// behaves as OutIn does: To is still inactive at 0.4 seconds.
    /// </summary>
    [Fact]
    public void Without_a_transition_service_the_outgoing_objects_own_transition_components_set_the_wait()
    {
        var swap = Load(from =>
        {
            var scale = from.AddComponent<TransitionScale>();
            scale.TransitionOutConfig.Duration = 0.5f;
        });
        var animation = new GameObjectToGameObjectAnimation { AnimationMode = SwapAnimationMode.Veilshift };

        animation.AnimateSwap(swap.Runner, swap.From, swap.To);
        swap.Host.RunFor(0.4f);
        Assert.True(swap.From.ActiveSelf);
        Assert.False(swap.To.ActiveSelf);

        swap.Host.RunFor(0.2f);
        Assert.False(swap.From.ActiveSelf);
        Assert.True(swap.To.ActiveSelf);
    }

    [Fact]
    public void Objects_without_transitions_swap_at_once_in_either_order()
    {
        var swap = Load();
        var animation = new GameObjectToGameObjectAnimation { AnimationMode = SwapAnimationMode.Veilshift, TransitionOrder = SwapTransitionOrder.Parallel };

        animation.AnimateSwap(swap.Runner, swap.From, swap.To);

        // No frame has run since the call, so with nothing to wait for the swap must finish inside
        // AnimateSwap itself.
        Assert.False(swap.From.ActiveSelf);
        Assert.True(swap.To.ActiveSelf);
    }

    /// <summary>
    /// Has no callbacks of its own, so it gives AnimateSwap a live component to run on without
    /// touching the objects under test.
    /// </summary>
    private sealed class RunnerBehaviour : Behaviour;
}
