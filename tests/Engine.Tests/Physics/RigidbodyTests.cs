/*
 * Steps rigidbodies through a physics stage and checks how their settings decide the way they
 * move, once for the 3D component and once for the 2D one. The stage is made first, then the body
 * is set up, stepped twice and compared with a position worked out by hand.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class RigidbodyTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// With a step of 0.02 the fall is (1 + 2) · -9.81 · 0.0004, about -0.0118, which is far larger
    /// than the tolerance of 1e-4.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0f)]
    [InlineData(false, false, 0f)]
    [InlineData(false, true, -9.81f * 0.02f * 0.02f * 3f)]
    public void Only_a_non_kinematic_body_with_gravity_falls(bool kinematic, bool gravity, float expectedY)
    {
        var stage = new PhysicsStage();
        var body = new GameObject("body").AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        body.UseGravity = gravity;

        // Speed first, then position: one step of gravity moves g·dt², the second 2·g·dt².
        stage.Step(2);

        Near(new Vector3(0, expectedY, 0), body.Transform.Position);
    }

    /// <summary>
    /// Two steps of 0.02 at speed 0.5 give x = 0.02, and a static body ignores even that velocity.
    /// </summary>
    [Theory]
    [InlineData(RigidbodyType2D.Dynamic, 0.02f, -9.81f * 0.02f * 0.02f * 3f)]
    [InlineData(RigidbodyType2D.Kinematic, 0.02f, 0f)]
    [InlineData(RigidbodyType2D.Static, 0f, 0f)]
    public void A_2D_body_moves_by_its_type(RigidbodyType2D type, float expectedX, float expectedY)
    {
        var stage = new PhysicsStage();
        var body = new GameObject("body").AddComponent<Rigidbody2D>();
        body.BodyType = type;
        body.Velocity = new Vector2(0.5f, 0);

        stage.Step(2);

        Near(new Vector3(expectedX, expectedY, 0), body.Transform.Position);
    }
}
