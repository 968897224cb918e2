/*
 * Adds degree-based helpers to Quaternion: building from angles, axes or directions, reading
 * angles back, and turning by limited steps. Look falls back on Between, and RotateTowards relies
 * on AngleTo.
 */
namespace Tavro.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles apply Z, then X, then Y; <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.DegreesToRadians,
                x * Scalar.DegreesToRadians,
                z * Scalar.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>The rotation that points +Z along <paramref name="forward"/>.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // Forward runs parallel to up, so the cross product gives no sideways axis, and the
            // shortest turn is used instead.
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            // The rows are the images of the X, Y and Z axes, as System.Numerics multiplies row
            // vectors.
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            // The cross product with 1 + cosine, normalized, is the half-angle quaternion. From +X
            // to +Y it is (0, 0, 1, 1), which becomes (0, 0, 0.707, 0.707): 90 degrees about Z.
            var w = 1 + Vector3.Dot(from, to);
            if (w > 0.000001f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));

            // Opposite directions have no single shortest turn, so any perpendicular axis will do.
            // Right replaces Up when the direction is nearly vertical.
            var across = MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            return Quaternion.AngleAxis(180, Vector3.Cross(from, across));
        }

        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // This is the size of the cosine of X. Near zero, Y and Z turn about the same
                // line, so yaw takes the whole turn and roll is 0. As it is not negative, X stays
                // within 90 degrees of level: Euler(100, 0, 0) reads back as (80, 180, 180).
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var (yaw, roll) =
                    level > 0.0001f
                        ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        // A quaternion and its negative are the same rotation, hence the absolute value. Angles
        // below about 0.16 degrees count as 0, which also keeps a dot rounded above 1 out of Acos.
        public float AngleTo(Quaternion other) =>
            MathF.Abs(Quaternion.Dot(rotation, other)) is <= 0.999999f and var dot
                ? 2 * MathF.Acos(dot) * Scalar.RadiansToDegrees
                : 0;

        // Does not overshoot: 90 degrees apart with a limit of 30 goes a third of the way, and
        // within the limit it returns the target itself.
        public Quaternion RotateTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees
                ? Quaternion.Slerp(rotation, target, maxDegrees / angle)
                : target;
    }

    private static float Degrees(float radians) => Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
}
