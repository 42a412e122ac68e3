namespace Hubward.Platform.Maths;

/// <summary>Vectors in a left-handed space: x right, y up, z away from the viewer.</summary>
public static class VectorExtensions
{
    private const float Tolerance = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
        }

        /// <summary>The unsigned angle in degrees; 0 if either vector is zero.</summary>
        public static float AngleBetween(Vector3 from, Vector3 to) =>
            from == Vector3.Zero || to == Vector3.Zero
                ? 0
                : (float)double.RadiansToDegrees(Math.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalised()
        {
            var length = vector.Length();
            return length > Tolerance ? vector / length : Vector3.Zero;
        }

        public bool IsSame(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        public Vector2 XY() => new(vector.X, vector.Y);

        /// <summary>Divides axis by axis, giving 0 where the divisor is 0.</summary>
        public Vector3 SafeDivide(Vector3 divisor) => new(
            Scalar.SafeDivide(vector.X, divisor.X),
            Scalar.SafeDivide(vector.Y, divisor.Y),
            Scalar.SafeDivide(vector.Z, divisor.Z));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalised() => vector.ToVector3().Normalised().XY();

        public Vector3 ToVector3(float z = 0) => new(vector, z);
    }
}
