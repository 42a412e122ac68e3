/*
 * Paints the icon from signed distances, negative inside a shape, laying one shape over another.
 */
namespace Hubward.Desktop.Window;

/// <summary>The window's icon: two rings around a golden centre, and a ball on the path that leads there.</summary>
internal static class AppIcon
{
    private const int Size = 64;

    private static readonly Colour Night = Colour.Hex(0x2B3556);

    public static Texture Picture => Texture.Paint("Icon", Size, Size, uv => ColourAt(uv * 2 - Vector2.One));

    private static Colour ColourAt(Vector2 point)
    {
        // Order matters, as later paint hides earlier. The first ring spans radius 0.62 to 0.90,
        // and the path cuts both rings only where X exceeds Y.
        var radius = point.Length();
        var colour = Night;
        Cover(ref colour, Colour.Hex(0xF08A6C), MathF.Abs(radius - 0.76f) - 0.14f);
        Cover(ref colour, Colour.Hex(0xFBEFD5), MathF.Abs(radius - 0.43f) - 0.13f);
        Cover(ref colour, Night, MathF.Max(MathF.Abs(point.X + point.Y) - 0.11f, point.Y - point.X));
        Cover(ref colour, Colour.Hex(0xFFC94A), radius - 0.23f);
        var fromBall = Vector2.Distance(point, new Vector2(0.5f, -0.5f));
        Cover(ref colour, Night, fromBall - 0.26f);
        Cover(ref colour, Colour.Hex(0x5AB0FF), fromBall - 0.19f);
        return colour.WithAlpha(Coverage(radius - 0.98f));
    }

    private static void Cover(ref Colour colour, Colour paint, float outside) =>
        colour = Colour.Lerp(colour, paint, Coverage(outside));

    /// <summary>
    /// Times Size / 2 turns the distance into pixels: 1 from half a pixel inside, 0.5 on the edge,
    /// 0 from half a pixel outside, which smooths the edges.
    /// </summary>
    private static float Coverage(float outside) => Scalar.Clamp01(0.5f - outside * Size / 2);
}
