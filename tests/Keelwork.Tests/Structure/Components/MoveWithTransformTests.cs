/*
 * Checks that MoveWithTransform eases its object towards a target by a share of the remaining
 * distance in each fixed step, keeping the offset the two had at the start. Make builds both
 * objects in a headless scene and runs one frame, so that offset is taken before a test moves
 * anything. The tests then change positions or settings, run more frames and read the follower's
 * position.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Structure.Components;

namespace Keelwork.Tests.Structure.Components;

public class MoveWithTransformTests
{
    private static (HeadlessHost Host, MoveWithTransform Follower, GameObject Target) Make(Action<MoveWithTransform>? configure = null)
    {
        MoveWithTransform follower = null!;
        GameObject target = null!;
        var host = new HeadlessHost(frameSeconds: 0.02f);
        // Equal to the frame length, so steps can be counted in frames.
        host.Time.FixedDeltaTime = 0.02f;
        host.Load(new SceneFixture("Follow", () =>
        {
            target = new GameObject("Target");
            follower = new GameObject("Follower").AddComponent<MoveWithTransform>();
            follower.Transform.Position = new Vector3(0, 2, 0);
            follower.Target = target.Transform;
            configure?.Invoke(follower);
        }));
        host.RunFrame();
        return (host, follower, target);
    }

    [Fact]
    public void Each_step_covers_Smoothing_times_the_step_of_the_remaining_distance_and_keeps_the_start_offset()
    {
        var (host, follower, target) = Make();
        target.Transform.Position = new Vector3(10, 0, 0);

        host.RunFrame();
        // A tenth of the gap closes per step: 10 * 0.1 = 1, then 9 * 0.1 = 0.9 more, giving 1.9.
        Assert.Equal(1f, follower.Transform.Position.X, precision: 4);
        host.RunFrame();
        Assert.Equal(1.9f, follower.Transform.Position.X, precision: 4);
        Assert.Equal(2f, follower.Transform.Position.Y, precision: 4);
    }

    [Fact]
    public void A_frozen_axis_keeps_its_own_coordinate_even_with_an_offset_on_it()
    {
        var (host, follower, target) = Make(follower => follower.FreezeY = true);
        follower.Transform.Position = new Vector3(0, 7, 0);
        target.Transform.Position = new Vector3(10, -5, 0);

        host.RunFrames(50);

        // Following Y with the start offset of 2 would have pulled it towards -5 + 2 = -3.
        Assert.Equal(7f, follower.Transform.Position.Y, precision: 4);
        Assert.True(follower.Transform.Position.X > 9f);
    }

    [Fact]
    public void Without_a_target_nothing_moves()
    {
        var (host, follower, _) = Make(follower => follower.Target = null);

        host.RunFrames(5);

        Assert.Equal(new Vector3(0, 2, 0), follower.Transform.Position);
    }
}
