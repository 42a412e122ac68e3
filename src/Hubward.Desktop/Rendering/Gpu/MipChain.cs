using Texture = Hubward.Platform.Rendering.Texture;

namespace Hubward.Desktop.Rendering;

/// <summary>
/// The smaller copies that a smooth texture is read from at a distance, each the mean of two by two pixels of the one
/// before. They are made here because a software driver, asked to make them itself, takes a tenth of a second the first
/// time.
/// </summary>
internal static class MipChain
{
    /// <summary>Every level after the full picture, down to a single pixel.</summary>
    public static IEnumerable<(int Width, int Height, byte[] Pixels)> Below(int width, int height, byte[] pixels)
    {
        while (width > 1 || height > 1)
        {
            (width, height, pixels) = Halved(width, height, pixels);
            yield return (width, height, pixels);
        }
    }

    /// <summary>An odd last row or column is left out, as the graphics library sizes its levels.</summary>
    private static (int Width, int Height, byte[] Pixels) Halved(int width, int height, byte[] pixels)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new byte[halfWidth * halfHeight * Texture.BytesPerPixel];
        var (stepX, stepY) = (width > 1 ? 1 : 0, height > 1 ? 1 : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (2 * y * width, (2 * y + stepY) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, 2 * x + stepX);
                for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
                {
                    int At(int row, int column) => pixels[((row + column) * Texture.BytesPerPixel) + channel];
                    var sum = At(top, left) + At(top, right) + At(bottom, left) + At(bottom, right);
                    half[((y * halfWidth) + x) * Texture.BytesPerPixel + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return (halfWidth, halfHeight, half);
    }
}
