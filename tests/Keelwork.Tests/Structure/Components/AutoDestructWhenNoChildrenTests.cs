/*
 * Tests that AutoDestructWhenNoChildren removes its object, or only deactivates it, once there are
 * no children. Load builds the owner in a scene and returns it, and the tests run frames to let
 * the component react.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Structure.Components;

namespace Keelwork.Tests.Structure.Components;

public sealed class AutoDestructWhenNoChildrenTests
{
    private readonly HeadlessHost _host = new();

    private GameObject Load(bool withChild, bool onlyDeactivate)
    {
        // Assigned by the scene's build callback, which has run by the time Load returns.
        GameObject owner = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            owner = new GameObject("Owner");
            owner.AddComponent<AutoDestructWhenNoChildren>().OnlyDeactivate = onlyDeactivate;
            if (withChild)
            {
                _ = new GameObject("Child", owner.Transform);
            }
        }));
        return owner;
    }

    [Fact]
    public void An_object_that_starts_without_children_is_removed_in_the_first_frame()
    {
        var owner = Load(withChild: false, onlyDeactivate: false);

        _host.RunFrame();

        Assert.False(owner.IsAlive());
    }

    [Fact]
    public void Only_deactivate_keeps_the_object_but_switches_it_off()
    {
        var owner = Load(withChild: false, onlyDeactivate: true);

        _host.RunFrame();

        Assert.True(owner.IsAlive());
        Assert.False(owner.ActiveSelf);
    }

    [Fact]
    public void The_object_stays_while_it_has_a_child_and_goes_once_the_last_child_is_gone()
    {
        var owner = Load(withChild: true, onlyDeactivate: false);
        // Three frames give the component several chances to act too early.
        _host.RunFrames(3);
        Assert.True(owner.IsAlive());

        // Two frames follow before the check, so the owner need not vanish in the same frame as
        // its child.
        EngineObject.Destroy(owner.Transform.GetChild(0).GameObject);
        _host.RunFrames(2);

        Assert.False(owner.IsAlive());
    }
}
