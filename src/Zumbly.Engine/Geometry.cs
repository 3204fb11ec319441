namespace Zumbly.Engine;

/// <summary>Vectors and rotations in a left-handed world: +x right, +y up, +z forward.</summary>
public static class Geometry
{
    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 MoveTowards(Vector3 target, float step)
        {
            var distance = Vector3.Distance(vector, target);
            return distance <= step ? target : vector + (target - vector) * (step / distance);
        }

        /// <summary>Turns the vector's direction towards the target's by at most maxRadians and its length towards the
        /// target's by at most maxMagnitude; a zero vector on either side moves in a straight line instead.</summary>
        public Vector3 RotateTowards(Vector3 target, float maxRadians, float maxMagnitude)
        {
            var (from, to) = (vector.Length(), target.Length());
            if (from < 1e-6f || to < 1e-6f)
            {
                return vector.MoveTowards(target, maxMagnitude);
            }

            var (a, b) = (vector / from, target / to);
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
            var length = from + Math.Clamp(to - from, -maxMagnitude, maxMagnitude);
            if (angle <= maxRadians)
            {
                return b * length;
            }

            var axis = Vector3.Cross(a, b);
            if (axis.LengthSquared() < 1e-12f)
            {
                // Opposite: any axis at right angles will do.
                axis = Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            }

            return Vector3.Transform(a, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), maxRadians)) * length;
        }

        public float AngleTo(Vector3 other) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(vector.Normalized, other.Normalized), -1, 1)) * Maths.ToDegrees;
    }

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>Turns +z to <paramref name="forward"/>, keeping +y as near to <paramref name="up"/> as it can.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.UnitZ, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var w = 1 + Vector3.Dot(a, b);
            return w < 1e-6f
                ? Quaternion.AngleAxis(180, Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX))
                : Quaternion.Normalize(new(Vector3.Cross(a, b), w));
        }

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                var (yaw, roll) = MathF.Abs(m.M32) < 0.99999f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))) * Maths.ToDegrees;

        public Quaternion TurnTowards(Quaternion target, float degrees)
        {
            var angle = rotation.AngleTo(target);
            return angle <= degrees ? target : Quaternion.Slerp(rotation, target, degrees / angle);
        }
    }

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    private static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
