/*
 * Holds a colour as four floats and converts it to and from hex, hue-saturation-value and Vector4.
 * Arithmetic works directly on the sRGB numbers and clamps nothing, so results can leave 0 to 1
 * until ToHex clamps them. TryParse and Lerp go through Vector4, whose X, Y, Z and W carry R, G, B
 * and A.
 */
using System.Globalization;

namespace Hubward.Platform.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha too; Shaded leaves it alone.
    /// </summary>
    public static Colour operator *(Colour a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public static Colour operator +(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Takes 0xRRGGBB and ignores the top eight bits: 0xFF8000 gives (1, 0.502, 0).
    /// </summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        // Callers get white when parsing fails.
        colour = White;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;

        var width = digits.Length >= 6 ? 2 : 1;
        // Starting from one leaves alpha opaque when the text has no alpha digits.
        var channels = Vector4.One;
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var channel))
                return false;
            // A single digit divides by 15, so "8" equals "88": 8/15 = 136/255.
            channels[i] = channel / (width == 2 ? 255f : 15f);
        }

        colour = FromVector(channels);
        return true;
    }

    /// <summary>An opaque colour from its hue, in whole turns, and its saturation and value.</summary>
    public static Colour FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Hue 0 puts red at sector 5, where the clamp gives 0 and so full value, and green and
            // blue at 3 and 1, where it gives 1 and so value * (1 - saturation).
            var sector = Scalar.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public static Colour FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Scalar.Clamp01(t)));

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above it, as opaque as before.</summary>
    public readonly Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var range = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and returning here avoids dividing by zero.
        if (range <= 0)
            return (0, 0, value);

        var sector = value == R ? (G - B) / range : value == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        // Reds leaning to blue have a negative sector, which wraps: -0.5 becomes hue 0.917.
        return (Scalar.Repeat(sector / 6, 1), range / value, value);
    }

    /// <summary>The colour as RRGGBBAA.</summary>
    public readonly string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Clamping first keeps each channel to two digits; 0.5 gives 127.5, rounded to 128, or "80".
    /// </summary>
    private static int Byte(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * 255);
}
