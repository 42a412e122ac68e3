namespace Hubward.Platform.Maths;

/// <summary>Makes and reads rotations. Angles are degrees, applied about z, then x, then y.</summary>
public static class Rotation
{
    // Nearer to a pole than this, the turns about y and z cannot be told apart.
    private const double PoleSine = 0.9999995;

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

    public static Quaternion Around(Vector3 axis, float degrees)
    {
        axis = axis.Normalised();
        return axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis, degrees * Scalar.DegToRad);
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    /// <summary>
    /// Points local +z along <paramref name="forward"/>, with local +y as near to <paramref name="up"/> as it can be.
    /// </summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up.Normalised(), z).Normalised();
        if (x == Vector3.Zero)
            return FromTo(Vector3.Forward, z);

        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(axes).Normalised();
    }

    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised(), to.Normalised());
        var axis = Vector3.Cross(from, to).Normalised();
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up);
        return Around(axis, Vector3.AngleBetween(from, to));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Scalar.Clamp01(t)).Normalised();

    public static float AngleBetween(Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadToDeg;
    }

    /// <summary>Wraps each angle into [0, 360).</summary>
    public static Vector3 Wrap(Vector3 angles) =>
        new(Scalar.Repeat(angles.X, 360), Scalar.Repeat(angles.Y, 360), Scalar.Repeat(angles.Z, 360));

    /// <summary>The unit rotation, or none for a degenerate one.</summary>
    public static Quaternion Normalised(this Quaternion rotation) =>
        rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angles about x, y and z, each in [0, 360).</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        rotation = rotation.Normalised();
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var sine = 2 * (w * x - y * z);
        if (Math.Abs(sine) > PoleSine)
            return Wrap(new(90 * Math.Sign(sine), Degrees(2 * Math.Atan2(y, w)), 0));

        return Wrap(new(
            Degrees(Math.Asin(sine)),
            Degrees(Math.Atan2(2 * (x * z + w * y), w * w - x * x - y * y + z * z)),
            Degrees(Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z))));
    }

    // Rounded, so that noise below the precision of a rotation does not turn 0 into 359.99999.
    private static float Degrees(double radians) => (float)Math.Round(double.RadiansToDegrees(radians), 4);
}
