using System.Numerics;

namespace Vexholt.Engine.Scenes;

/// <summary>
/// Degrees and quaternions. Euler angles are (x pitch, y yaw, z roll), applied roll first, then pitch, then yaw.
/// Rotations keep w &gt;= 0, because facing is read from the sign of y.
/// </summary>
public static class Rotations
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static Quaternion Canonical(Quaternion q)
    {
        var n = Quaternion.Normalize(q);
        return n.W < 0 ? new Quaternion(-n.X, -n.Y, -n.Z, -n.W) : n;
    }

    public static Quaternion FromEuler(Vector3 degrees) =>
        Canonical(Quaternion.CreateFromYawPitchRoll(degrees.Y * ToRadians, degrees.X * ToRadians, degrees.Z * ToRadians));

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>A turn about the vertical axis; +90 faces +x.</summary>
    public static Quaternion Yaw(float degrees) => Canonical(Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * ToRadians));

    /// <summary>Euler degrees of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        // Inverse of CreateFromYawPitchRoll: R = Ry(yaw) * Rx(pitch) * Rz(roll).
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        float pitch, yaw, roll;
        if (MathF.Abs(sinPitch) >= 0.99999f)
        {
            pitch = MathF.CopySign(MathF.PI / 2, sinPitch);
            yaw = 2f * MathF.Atan2(q.Y, q.W);
            roll = 0;
        }
        else
        {
            pitch = MathF.Asin(sinPitch);
            yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Wrap(pitch * ToDegrees), Wrap(yaw * ToDegrees), Wrap(roll * ToDegrees));
    }

    /// <summary>An angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }

    /// <summary>An angle in (-180, 180].</summary>
    public static float Signed(float degrees)
    {
        var d = Wrap(degrees);
        return d > 180f ? d - 360f : d;
    }

    /// <summary>Rotation that looks along <paramref name="forward"/> with <paramref name="up"/> kept as near vertical as possible.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-8f)
            right = Vector3.Cross(Vector3.UnitX, forward);
        right = Vector3.Normalize(right);
        var newUp = Vector3.Cross(forward, right);
        var m = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            newUp.X, newUp.Y, newUp.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Canonical(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>The turn that carries +y onto <paramref name="direction"/> by the shortest way: a burst thrown off a surface along its normal.</summary>
    public static Quaternion UpAlong(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-10f)
            return Quaternion.Identity;
        var to = Vector3.Normalize(direction);
        var dot = Vector3.Dot(Vector3.UnitY, to);
        if (dot > 0.99999f)
            return Quaternion.Identity;
        if (dot < -0.99999f)
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to));
        return Canonical(Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot)));
    }
}
