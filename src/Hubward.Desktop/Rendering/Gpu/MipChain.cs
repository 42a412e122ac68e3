using System.Buffers;
using Texture = Hubward.Platform.Rendering.Texture;

namespace Hubward.Desktop.Rendering;

/// <summary>
/// The smaller copies that a smooth texture is read from at a distance, each the mean of two by two pixels of the one
/// before. They are made here because a software driver, asked to make them itself, takes a tenth of a second the first
/// time. A texture that comes back after a pause is filled again, so the levels are made in two borrowed buffers.
/// </summary>
internal static class MipChain
{
    /// <summary>Takes one level of a texture, which is only valid during the call.</summary>
    public delegate void LevelTaker(int level, int width, int height, ReadOnlySpan<byte> pixels);

    /// <summary>Hands on every level after the full picture, down to a single pixel.</summary>
    public static void Below(int width, int height, byte[] pixels, LevelTaker take)
    {
        var largest = Math.Max(1, width / 2) * Math.Max(1, height / 2) * Texture.BytesPerPixel;
        var (front, back) = (ArrayPool<byte>.Shared.Rent(largest), ArrayPool<byte>.Shared.Rent(largest));
        try
        {
            ReadOnlySpan<byte> above = pixels;
            for (var level = 1; width > 1 || height > 1; level++)
            {
                (width, height) = Halve(width, height, above, front);
                take(level, width, height, front.AsSpan(0, width * height * Texture.BytesPerPixel));
                above = front;
                (front, back) = (back, front);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(front);
            ArrayPool<byte>.Shared.Return(back);
        }
    }

    /// <summary>An odd last row or column is left out, as the graphics library sizes its levels.</summary>
    private static (int Width, int Height) Halve(int width, int height, ReadOnlySpan<byte> pixels, Span<byte> half)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var (stepX, stepY) = (width > 1 ? 1 : 0, height > 1 ? 1 : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (2 * y * width, (2 * y + stepY) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, 2 * x + stepX);
                for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
                {
                    var sum = pixels[((top + left) * Texture.BytesPerPixel) + channel]
                        + pixels[((top + right) * Texture.BytesPerPixel) + channel]
                        + pixels[((bottom + left) * Texture.BytesPerPixel) + channel]
                        + pixels[((bottom + right) * Texture.BytesPerPixel) + channel];
                    half[((y * halfWidth) + x) * Texture.BytesPerPixel + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return (halfWidth, halfHeight);
    }
}
