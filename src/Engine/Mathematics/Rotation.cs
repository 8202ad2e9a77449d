using System.Numerics;

namespace Engine.Mathematics;

/// <summary>
/// Rotations on the engine's axes: x right, y up, z forward (left-handed).
/// </summary>
/// <remarks>
/// A positive angle follows the left-hand rule: seen from the positive end of the axis, looking back at
/// the origin, it turns clockwise. So a yaw (about y) of +90° turns +z into +x, a pitch (about x) of +90°
/// turns +z into -y (nose down), and a roll (about z) of +90° turns +x into +y.
/// Euler angles are degrees applied z first, then x, then y; that is the order and sign of
/// <see cref="Quaternion.CreateFromYawPitchRoll"/>, whose quaternion product qY·qX·qZ applies its rightmost factor first.
/// </remarks>
public static class Rotation
{
    // Below this cosine of the pitch (within about 0.06° of ±90°) yaw and roll turn about nearly the same axis,
    // and single-precision input leaves too little of either to tell them apart.
    private const double GimbalLockCosine = 1e-3;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * MathUtil.Deg2Rad, x * MathUtil.Deg2Rad, z * MathUtil.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>
    /// The Euler angles in degrees, each in [0, 360), that <see cref="Euler(float, float, float)"/> turns back into
    /// <paramref name="rotation"/>. Near a pitch of ±90° the roll is reported as 0 and the yaw carries the turn.
    /// </summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        Quaternion q = Quaternion.Normalize(rotation);
        double x = q.X, y = q.Y, z = q.Z, w = q.W;

        // Entries of the rotation matrix R = Ry·Rx·Rz acting on column vectors, named m<row><column>.
        double m02 = 2 * ((x * z) + (w * y));
        double m12 = 2 * ((y * z) - (w * x));
        double m22 = 1 - (2 * ((x * x) + (y * y)));
        double m10 = 2 * ((x * y) + (w * z));
        double m11 = 1 - (2 * ((x * x) + (z * z)));

        double cosPitch = Math.Sqrt((m02 * m02) + (m22 * m22));
        double pitch = Math.Atan2(-m12, cosPitch);
        double yaw, roll;
        if (cosPitch > GimbalLockCosine)
        {
            yaw = Math.Atan2(m02, m22);
            roll = Math.Atan2(m10, m11);
        }
        else
        {
            double m00 = 1 - (2 * ((y * y) + (z * z)));
            double m20 = 2 * ((x * z) - (w * y));
            yaw = Math.Atan2(-m20, m00);
            roll = 0;
        }

        return new Vector3(WrapDegrees(pitch), WrapDegrees(yaw), WrapDegrees(roll));
    }

    /// <summary>A turn of <paramref name="degrees"/> about <paramref name="axis"/>; the identity for a zero axis.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        float length = axis.Length();
        return length == 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis / length, degrees * MathUtil.Deg2Rad);
    }

    /// <summary>
    /// The rotation that points +z along <paramref name="forward"/> and +y as near to <paramref name="up"/> as it can.
    /// A zero forward gives the identity; an up parallel to forward is replaced by the up that pitching alone would give.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        Vector3 f = Vector3.Normalize(forward);
        Vector3 right = Vector3.Cross(up, f);
        if (right.LengthSquared() < 1e-12f)
        {
            Vector3 pitchedUp = Vector3.Cross(f, Vector3.UnitX);
            if (pitchedUp.LengthSquared() < 1e-12f)
            {
                pitchedUp = Vector3.Cross(f, Vector3.UnitY);
            }

            right = Vector3.Cross(pitchedUp, f);
        }

        right = Vector3.Normalize(right);
        Vector3 trueUp = Vector3.Cross(f, right);

        // System.Numerics matrices act on row vectors, so each row is the image of one basis axis.
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    public static Vector3 Rotate(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angle in degrees of the smallest turn from <paramref name="a"/> to <paramref name="b"/>, in [0, 180].</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // atan2 of the difference keeps small angles precise where acos of a dot product would not.
        Quaternion difference = Quaternion.Normalize(Quaternion.Conjugate(Quaternion.Normalize(a)) * Quaternion.Normalize(b));
        float sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
        return 2f * MathF.Atan2(sine, MathF.Abs(difference.W)) * MathUtil.Rad2Deg;
    }

    private static float WrapDegrees(double radians)
    {
        double degrees = radians * (180 / Math.PI) % 360;
        if (degrees < 0)
        {
            degrees += 360;
        }

        var wrapped = (float)degrees;
        return wrapped >= 360f ? 0f : wrapped;
    }
}
