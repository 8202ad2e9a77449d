/*
 * Checks FixedMovement and FixedRotation, which move or turn an object at constant rates per
 * second and can be held back unless a level is running. Load builds the scene on a host with
 * half-second frames, with or without a LevelManager, and the tests run one or two frames and
 * compare where the object ends up. Expected values are therefore the rate times 0.5 for each
 * frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Tests.Support;
using Keelwork.Display.Components;
using Keelwork.Structure.Levels;

namespace Keelwork.Tests.Display.Components;

public class FixedMotionTests
{
    private const float Frame = 0.5f;

    /// <summary>
    /// Compares by distance because turning a vector by a quaternion leaves small rounding errors
    /// that exact equality would reject.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The nullable flag gives three cases: null makes no LevelManager, false makes one that does
    /// not start its level, and true makes one that does. The manager is created before the objects
    /// under test.
    /// </summary>
    private static HeadlessHost Load(Action build, bool? levelRunning)
    {
        var host = new HeadlessHost(Frame);
        host.Load(new SceneFixture("S", () =>
        {
            if (levelRunning is { } running)
            {
                new GameObject("LevelManager").AddComponent<LevelManager>().AutoStart = running;
            }

            build();
        }));
        return host;
    }

    /// <summary>
    /// Two frames make one second, so the default speed is one unit a second along z. Having no
    /// LevelManager counts as no level running.
    /// </summary>
    [Theory]
    [InlineData(null, 0f)]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void Default_movement_goes_forward_only_while_a_level_runs(bool? levelRunning, float expectedZ)
    {
        FixedMovement? mover = null;
        var host = Load(() => mover = new GameObject("Mover").AddComponent<FixedMovement>(), levelRunning);

        host.RunFrames(2);

        Near(new Vector3(0f, 0f, expectedZ), mover!.Transform.Position);
    }

    /// <summary>
    /// A yaw of 90 degrees points the object's own z axis along world x, so 2 units a second for
    /// half a second ends at x = 1. The level gate is off because this scene has no manager.
    /// </summary>
    [Fact]
    public void Movement_follows_the_objects_own_axes()
    {
        FixedMovement? mover = null;
        var host = Load(
            () =>
            {
                mover = new GameObject("Mover").AddComponent<FixedMovement>();
                mover.OnlyWhenLevelRunning = false;
                mover.Speed = new Vector3(0f, 0f, 2f);
                mover.Transform.Rotation = Rotation.Euler(0f, 90f, 0f);
            },
            levelRunning: null);

        host.RunFrame();

        Near(new Vector3(1f, 0f, 0f), mover!.Transform.Position);
    }

    /// <summary>
    /// Both cases turn 90 degrees about y in one second, starting from a 90 degree roll that leaves
    /// forward on z. The roll points the object's own y axis along world -x, so turning in Self
    /// space swings forward up to +y, while turning about the world's y axis swings it to +x.
    /// </summary>
    [Theory]
    [InlineData(Space.Self, 0f, 1f, 0f)]
    [InlineData(Space.World, 1f, 0f, 0f)]
    public void Rotation_turns_at_its_rates_in_its_space(Space space, float x, float y, float z)
    {
        FixedRotation? spinner = null;
        var host = Load(
            () =>
            {
                spinner = new GameObject("Spinner").AddComponent<FixedRotation>();
                spinner.Space = space;
                spinner.YAngle = 90f;
                spinner.Transform.Rotation = Rotation.Euler(0f, 0f, 90f);
            },
            levelRunning: null);

        host.RunFrames(2);

        Near(new Vector3(x, y, z), spinner!.Transform.Forward);
    }

    [Fact]
    public void Rotation_gated_on_the_level_keeps_still_while_the_level_is_paused()
    {
        FixedRotation? spinner = null;
        var host = Load(
            () =>
            {
                spinner = new GameObject("Spinner").AddComponent<FixedRotation>();
                spinner.OnlyWhenLevelRunning = true;
                spinner.ZAngle = 45f;
            },
            levelRunning: true);
        // The level has started by now, so it is the pause alone that must stop the turn;
        // otherwise one second would give 45 degrees about z. Nothing may be applied at all, hence
        // the exact comparison with identity.
        LevelManager.Instance!.IsLevelPaused = true;

        host.RunFrames(2);

        Assert.Equal(Quaternion.Identity, spinner!.Transform.Rotation);
    }
}
