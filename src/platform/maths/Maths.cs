namespace Kavrin.Platform;

/// <summary>What System.Numerics lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    private const float FlatAxisLengthSquared = 1e-12f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between its ends, and is exactly <paramref name="to"/> from a factor of 1 on.</summary>
    public static float Lerp(float from, float to, float factor) => factor >= 1 ? to : from + (to - from) * MathF.Max(0, factor);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float factor) => factor >= 1 ? to : from + (to - from) * MathF.Max(0, factor);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => factor >= 1 ? to : from + (to - from) * MathF.Max(0, factor);

    /// <summary>How far <paramref name="value"/> lies between the ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    public static Vector3 MoveTowards(Vector3 point, Vector3 target, float step)
    {
        float distance = Vector3.Distance(point, target);
        return distance <= step ? target : point + (target - point) * (step / distance);
    }

    /// <summary>The nearest whole number, ties to the even one, held within the range of an int.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Wraps into 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Sin(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float Cos(float degrees) => MathF.Cos(degrees * RadiansPerDegree);

    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = degrees * RadiansPerDegree;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Angles about x, y and z, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool looksStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
        float yaw = looksStraightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = looksStraightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22);
        var degrees = new Vector3(pitch, yaw, roll) / RadiansPerDegree;
        return new Vector3(Wrap(degrees.X, 360) % 360, Wrap(degrees.Y, 360) % 360, Wrap(degrees.Z, 360) % 360);
    }

    /// <summary>The rotation, without roll, that points +z along <paramref name="direction"/>.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        float yaw = MathF.Atan2(direction.X, direction.Z);
        float pitch = -MathF.Atan2(direction.Y, new Vector2(direction.X, direction.Z).Length());
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }

    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var pose = Matrix4x4.CreateFromQuaternion(rotation);
        pose.X *= scale.X;
        pose.Y *= scale.Y;
        pose.Z *= scale.Z;
        pose.Translation = position;
        return pose;
    }

    /// <summary>Inverts a pose, also a flat one with a z scale of 0. One that has shrunk to a line or point gives zeros.</summary>
    public static Matrix4x4 InvertPose(Matrix4x4 pose)
    {
        var normal = Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3());
        if (pose.Z.LengthSquared() < FlatAxisLengthSquared && normal != Vector3.Zero)
            pose.Z = new Vector4(Vector3.Normalize(normal), 0);
        return Matrix4x4.Invert(pose, out var inverse) ? inverse : default;
    }

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
