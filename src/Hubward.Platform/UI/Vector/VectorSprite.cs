namespace Hubward.Platform.UI;

/// <summary>
/// A square drawing that an <see cref="Image"/> rasterises at the size it is shown, so it is sharp in any window.
/// </summary>
public sealed class VectorSprite : Sprite
{
    private const int TextureSize = 128;

    /// <summary>A drawing of several colours, back to front.</summary>
    public VectorSprite(string name, params VectorLayer[] layers)
        : base(new Texture(name, TextureSize, TextureSize, () => Flatten(layers))) => Layers = layers;

    /// <summary>A white drawing, which takes the colour of the image that shows it.</summary>
    public VectorSprite(string name, VectorShape shape)
        : this(name, new VectorLayer(shape, Colour.White))
    {
    }

    internal VectorLayer[] Layers { get; }

    /// <summary>The drawing as a plain picture, for use outside the UI.</summary>
    private static byte[] Flatten(VectorLayer[] layers)
    {
        var coverages = Array.ConvertAll(layers, layer => layer.Shape.Rasterise(TextureSize));
        return Texture.Paint("Drawing", TextureSize, TextureSize, uv =>
        {
            var pixel = (int)((1 - uv.Y) * TextureSize) * TextureSize + (int)(uv.X * TextureSize);
            var result = layers[0].Colour.WithAlpha(0);
            for (var i = 0; i < layers.Length; i++)
            {
                float cover = coverages[i][pixel] * layers[i].Colour.A, alpha = cover + result.A * (1 - cover);
                if (cover > 0)
                    result = Colour.Lerp(result, layers[i].Colour, cover / alpha).WithAlpha(alpha);
            }
            return result;
        }).Pixels;
    }
}
