namespace Hubward.Look;

/// <summary>The field of view that fits an area of the play plane on a screen.</summary>
public static class FramingRule
{
    /// <summary>
    /// The vertical field of view in degrees. A positive <paramref name="forcedFov"/> replaces the computed angle.
    /// </summary>
    public static float FieldOfView(Vector2 wanted, float distance, Vector2 screen, float aspect, float forcedFov = -1)
    {
        var tallness = screen.Y / screen.X;
        var widthDecides = tallness >= 1 && tallness >= wanted.Y / wanted.X;
        var fov = forcedFov > 0
            ? forcedFov / aspect
            : 2 * tallness * MathF.Atan((widthDecides ? wanted.X : wanted.Y) / (2 * distance)) * Scalar.RadToDeg;
        return widthDecides ? fov : VerticalToHorizontal(fov, aspect);
    }

    private static float VerticalToHorizontal(float fov, float aspect) =>
        2 * MathF.Atan(MathF.Tan(fov / 2 * Scalar.DegToRad) * aspect) * Scalar.RadToDeg;
}
