namespace Hubward.Platform.UI;

/// <summary>A square drawing that an <see cref="Image"/> rasterises at the size it is shown, so it is sharp in any window.</summary>
public sealed class VectorSprite : Sprite
{
    /// <summary>A drawing of several colours, back to front.</summary>
    public VectorSprite(string name, params VectorLayer[] layers)
        : base(name) => Layers = layers;

    /// <summary>A white drawing, which takes the colour of the image that shows it.</summary>
    public VectorSprite(string name, VectorShape shape)
        : this(name, new VectorLayer(shape, Colour.White))
    {
    }

    internal VectorLayer[] Layers { get; }
}
