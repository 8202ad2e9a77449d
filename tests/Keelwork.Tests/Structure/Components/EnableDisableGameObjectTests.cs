/*
 * Tests the base class that shows one object when its condition is met and another when it is not,
 * using a small subclass whose answer the test controls. Loading the scene evaluates the condition
 * once, and RunMethod does so again on demand.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Structure.Components;

namespace Keelwork.Tests.Structure.Components;

public sealed class EnableDisableGameObjectTests
{
    private sealed class Switch : EnableDisableGameObject
    {
        public bool Met;
        /// <summary>
        /// Counts the calls to the condition, which is the only trace of a run when there are no
        /// objects to switch.
        /// </summary>
        public int Evaluations;

        public override bool IsConditionMet()
        {
            Evaluations++;
            return Met;
        }
    }

    private readonly HeadlessHost _host = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shows_the_object_matching_the_condition_and_hides_the_other(bool met)
    {
        GameObject metObject = null!, notMetObject = null!;
        Switch component = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            metObject = new GameObject("Met");
            notMetObject = new GameObject("NotMet");
            component = new GameObject("Switch").AddComponent<Switch>();
            // Set after the component is added, yet the first run uses it, since that run comes
            // after the scene has been built.
            component.Met = met;
            component.ConditionMetGameObject = metObject;
            component.ConditionNotMetGameObject = notMetObject;
        }));

        Assert.Equal(met, metObject.ActiveSelf);
        Assert.Equal(!met, notMetObject.ActiveSelf);

        component.Met = !met;
        component.RunMethod();
        Assert.Equal(!met, metObject.ActiveSelf);
        Assert.Equal(met, notMetObject.ActiveSelf);
    }

    [Fact]
    public void With_both_objects_empty_it_still_evaluates_its_condition()
    {
        Switch component = null!;
        _host.Load(new SceneFixture("S", () => component = new GameObject("Switch").AddComponent<Switch>()));

        component.RunMethod();

        // One evaluation comes from loading and one from RunMethod, so missing objects do not cut
        // the run short.
        Assert.Equal(2, component.Evaluations);
    }
}
