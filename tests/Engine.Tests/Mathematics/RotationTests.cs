/*
 * Checks the Rotation helpers: building quaternions from Euler angles, an axis or a view
 * direction, reading angles back, and measuring the turn between two rotations. Angles are in
 * degrees. Most checks turn a known vector and compare the result through AssertClose, or compare
 * two rotations by the angle between them, because different angles, and quaternions of opposite
 * sign, can stand for the same rotation.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tests.Mathematics;

public class RotationTests
{
    // Each case is worked out by hand from the left-hand rule on x right, y up, z forward.
    [Theory]
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)] // yaw right: forward turns to the right
    [InlineData(0f, -90f, 0f, 0f, 0f, 1f, -1f, 0f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, 1f, 0f, 0f, -1f)]
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)] // pitch down: forward turns to the ground
    [InlineData(90f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f)] // and up tips forward
    [InlineData(-90f, 0f, 0f, 0f, 0f, 1f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)] // roll: right turns up
    [InlineData(0f, 0f, 90f, 0f, 1f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f, 0f, 0f, -1f)]
    public void Single_axis_turns_follow_the_left_hand_rule(
        float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez) =>
        AssertClose(new Vector3(ex, ey, ez), Rotation.Rotate(Rotation.Euler(x, y, z), new Vector3(vx, vy, vz)));

    [Fact]
    public void Euler_applies_z_then_x_then_y()
    {
        // Roll 90 takes +x to +y; pitch 90 takes +y to +z; yaw 90 takes +z to +x.
        AssertClose(Vector3.UnitX, Rotation.Rotate(Rotation.Euler(90f, 90f, 90f), Vector3.UnitX));

        // Pitch 90 takes +z to -y, which yaw leaves alone; the other order would give +x.
        AssertClose(-Vector3.UnitY, Rotation.Rotate(Rotation.Euler(90f, 90f, 0f), Vector3.UnitZ));
    }

    /// <summary>
    /// At a pitch of 90 or -90 degrees yaw and roll turn about the same line, so many angle sets
    /// describe one rotation. The test therefore compares the rebuilt rotation, not the angles. The
    /// cases 89.5 and 89.99 come close to that pitch, where precision is easily lost.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(30f, 50f, 70f)]
    [InlineData(-45f, 200f, -10f)]
    [InlineData(170f, 10f, 5f)]
    [InlineData(89.5f, 45f, 30f)]
    [InlineData(89.99f, 45f, 30f)]
    [InlineData(90f, 45f, 30f)]
    [InlineData(-90f, 0f, 60f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 359.5f, 0f)]
    public void Euler_round_trip_gives_the_same_rotation_with_angles_in_range(float x, float y, float z)
    {
        Quaternion rotation = Rotation.Euler(x, y, z);
        Vector3 angles = Rotation.ToEuler(rotation);

        foreach (float angle in new[] { angles.X, angles.Y, angles.Z })
        {
            Assert.InRange(angle, 0f, 359.99999f);
        }

        Assert.True(Rotation.Angle(rotation, Rotation.Euler(angles)) < 0.01f, $"{angles} does not rebuild ({x}, {y}, {z})");
    }

    /// <summary>
    /// With pitch inside a quarter turn the angles are unique, so they can be compared directly
    /// once wrapped: -30 comes back as 330.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(-30f, -60f, -90f)]
    [InlineData(45f, 300f, 0f)]
    public void ToEuler_gives_back_the_angles_when_pitch_is_within_a_quarter_turn(float x, float y, float z)
    {
        Vector3 angles = Rotation.ToEuler(Rotation.Euler(x, y, z));
        Assert.Equal(MathUtil.Repeat(x, 360f), angles.X, 3);
        Assert.Equal(MathUtil.Repeat(y, 360f), angles.Y, 3);
        Assert.Equal(MathUtil.Repeat(z, 360f), angles.Z, 3);
    }

    [Fact]
    public void Builds_on_the_system_yaw_pitch_roll_order()
    {
        // In a quaternion product the right factor acts first, so this rolls about z, then pitches
        // about x, then yaws about y. The Euler call lists the same angles in x, y, z order.
        Quaternion composed = Rotation.AngleAxis(50f, Vector3.UnitY) * Rotation.AngleAxis(30f, Vector3.UnitX) * Rotation.AngleAxis(70f, Vector3.UnitZ);
        Assert.True(Rotation.Angle(composed, Rotation.Euler(30f, 50f, 70f)) < 0.001f);
    }

    [Fact]
    public void AngleAxis_turns_about_any_axis_and_ignores_a_zero_axis()
    {
        // The axis has length 5, so it must be normalised for the result to stay a pure rotation.
        AssertClose(Vector3.UnitX, Rotation.Rotate(Rotation.AngleAxis(90f, new Vector3(0f, 5f, 0f)), Vector3.UnitZ));
        Assert.Equal(Quaternion.Identity, Rotation.AngleAxis(90f, Vector3.Zero));
    }

    /// <summary>
    /// In the last three cases forward and up lie on one line, so up gives no sideways direction
    /// and a substitute must be chosen.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, -1f, 0f, 1f, 0f)]
    [InlineData(1f, 1f, 1f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(0f, -1f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 1f, 0f, 0f, 1f, 0f)]
    [InlineData(1f, 0f, 0f, 1f, 0f, 0f)]
    public void LookRotation_points_forward_and_keeps_up_upright(float fx, float fy, float fz, float ux, float uy, float uz)
    {
        var forward = new Vector3(fx, fy, fz);
        var up = new Vector3(ux, uy, uz);
        Quaternion look = Rotation.LookRotation(forward, up);

        AssertClose(Vector3.Normalize(forward), Rotation.Rotate(look, Vector3.UnitZ));
        Vector3 lookUp = Rotation.Rotate(look, Vector3.UnitY);
        // The turned up must be square to forward even when the requested up is not, as with
        // forward (1, 1, 1).
        Assert.Equal(0f, Vector3.Dot(lookUp, forward), 5);
        // When forward and up are parallel this product is about 0, so the bound allows zero and
        // slight rounding below it.
        Assert.True(Vector3.Dot(lookUp, up) >= -1e-5f, "up must not flip below the requested up");
        Assert.Equal(1f, look.Length(), 5);
    }

    [Fact]
    public void LookRotation_matches_the_euler_turns_it_stands_for()
    {
        // Without an up argument the result must match a plain yaw or pitch, even straight up and
        // down. A positive pitch of 90 looks down.
        Assert.True(Rotation.Angle(Rotation.Euler(0f, 90f, 0f), Rotation.LookRotation(Vector3.UnitX)) < 0.01f);
        Assert.True(Rotation.Angle(Rotation.Euler(90f, 0f, 0f), Rotation.LookRotation(-Vector3.UnitY)) < 0.01f);
        Assert.True(Rotation.Angle(Rotation.Euler(-90f, 0f, 0f), Rotation.LookRotation(Vector3.UnitY)) < 0.01f);
        Assert.Equal(Quaternion.Identity, Rotation.LookRotation(Vector3.Zero));
    }

    /// <summary>
    /// A yaw of 270 is 90 the other way. For 0.05 the cosine of the half angle is within 1e-7 of 1,
    /// about the step of a float there, so a plain float arccosine would be too coarse.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.05f)]
    [InlineData(90f, 90f)]
    [InlineData(180f, 180f)]
    [InlineData(270f, 90f)]
    [InlineData(-30f, 30f)]
    public void Angle_is_the_smallest_turn_between(float yaw, float expected) =>
        Assert.Equal(expected, Rotation.Angle(Quaternion.Identity, Rotation.Euler(0f, yaw, 0f)), 2);

    [Fact]
    public void Angle_ignores_the_quaternion_sign()
    {
        Quaternion q = Rotation.Euler(10f, 20f, 30f);
        // A quaternion and its negation turn vectors alike, so the angle between them must be 0,
        // not 360.
        Assert.Equal(0f, Rotation.Angle(q, Quaternion.Negate(q)), 3);
    }

    /// <summary>
    /// Compares with a tolerance because sines and cosines leave small rounding errors, and reports
    /// both vectors on failure.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(VectorUtil.Approximately(expected, actual), $"expected {expected}, got {actual}");
}
