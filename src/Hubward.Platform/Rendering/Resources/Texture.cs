using StbImageSharp;

namespace Hubward.Platform.Rendering;

/// <summary>A picture of RGBA bytes with straight alpha. Row 0 is the bottom one, at v = 0.</summary>
public sealed class Texture : IAsset
{
    public const int BytesPerPixel = 4;

    /// <summary>The textures whose pixels are to be made beside the frames, each with the pixels it had when it asked.</summary>
    private static readonly Queue<(Texture Texture, Lazy<byte[]> Pixels)> Ahead = [];

    private static bool isMakingAhead;

    private readonly Func<byte[]> makePixels;
    private Lazy<byte[]> pixels;

    public Texture(string name, int width, int height, byte[] pixels) : this(name, width, height, () => pixels)
    {
        if (pixels.Length != width * height * BytesPerPixel)
            throw new ArgumentException($"Texture '{name}' needs {width} x {height} RGBA pixels.", nameof(pixels));
    }

    /// <summary>A texture whose pixels are made when they are first needed.</summary>
    public Texture(string name, int width, int height, Func<byte[]> makePixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        this.makePixels = makePixels;
        pixels = new Lazy<byte[]>(makePixels);
    }

    public static Texture White { get; } = new("White", 1, 1, [255, 255, 255, 255]);

    /// <summary>A white spot that fades towards its rim, for glows and particles.</summary>
    public static Texture SoftSpot { get; } = Paint("Soft spot", 64, 64, uv =>
    {
        var inside = Scalar.Clamp01(1 - Vector2.Distance(uv, new Vector2(0.5f)) * 2);
        return Colour.White.WithAlpha(inside * inside * (3 - 2 * inside));
    });

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels => pixels.Value;

    /// <summary>Whether the pixels have been made, so that reading them costs nothing.</summary>
    public bool HasPixels => pixels.IsValueCreated;

    /// <summary>
    /// Makes the pixels of those textures that do not have them yet beside the frames, one texture after another, so that
    /// their first draw need not wait while they are painted. Those let go of before their turn are passed over.
    /// </summary>
    public static void MakeAhead(IEnumerable<Texture> textures)
    {
        lock (Ahead)
        {
            foreach (var texture in textures)
            {
                if (!texture.HasPixels && !Ahead.Any(waiting => waiting.Pixels == texture.pixels))
                    Ahead.Enqueue((texture, texture.pixels));
            }

            if (isMakingAhead || Ahead.Count == 0)
                return;
            isMakingAhead = true;
        }

        Host.Current.Options.RunBeside(MakeWaiting);
    }

    /// <summary>
    /// Lets go of the pixels, which are made again when next needed: of a picture painted by a function, that frees them. Pixels
    /// still waiting to be made ahead are not made. A copy in graphics memory is not touched.
    /// </summary>
    public void LetGoOfPixels() => pixels = new Lazy<byte[]>(makePixels);

    private static void MakeWaiting()
    {
        while (true)
        {
            Lazy<byte[]> pixels;
            lock (Ahead)
            {
                (Texture Texture, Lazy<byte[]> Pixels) next;
                do
                {
                    if (!Ahead.TryDequeue(out next))
                    {
                        isMakingAhead = false;
                        return;
                    }
                }
                while (next.Texture.pixels != next.Pixels);
                pixels = next.Pixels;
            }

            try
            {
                _ = pixels.Value;
            }
            catch (Exception)
            {
                // A failure is kept with the texture: its first draw meets it again, on the frame's thread, which reports it.
            }
        }
    }

    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;

    public TextureFilter Filter { get; set; } = TextureFilter.Smooth;

    /// <summary>A texture painted, when first needed, by a function of each pixel's centre in 0..1.</summary>
    public static Texture Paint(
        string name, int width, int height, Func<Vector2, Colour> colourAt, TextureWrap wrap = TextureWrap.Clamp) =>
        new(name, width, height, () => PaintPixels(width, height, colourAt)) { Wrap = wrap };

    public static Texture FromPng(string name, byte[] png)
    {
        var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        var stride = image.Width * BytesPerPixel;
        var flipped = new byte[image.Data.Length];
        for (var row = 0; row < image.Height; row++)
            image.Data.AsSpan(row * stride, stride).CopyTo(flipped.AsSpan((image.Height - 1 - row) * stride));
        return new Texture(name, image.Width, image.Height, flipped);
    }

    public Colour PixelAt(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * BytesPerPixel);
        return new Colour(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public byte[] ToPng()
    {
        var stride = Width * BytesPerPixel;
        var flipped = new byte[Pixels.Length];
        for (var row = 0; row < Height; row++)
            Pixels.AsSpan(row * stride, stride).CopyTo(flipped.AsSpan((Height - 1 - row) * stride));
        using var png = new MemoryStream();
        new StbImageWriteSharp.ImageWriter().WritePng(
            flipped, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, png);
        return png.ToArray();
    }

    private static byte[] PaintPixels(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var painted = new byte[width * height * BytesPerPixel];
        var next = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var colour = colourAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
                painted[next++] = ToByte(colour.R);
                painted[next++] = ToByte(colour.G);
                painted[next++] = ToByte(colour.B);
                painted[next++] = ToByte(colour.A);
            }
        }

        return painted;
    }

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
