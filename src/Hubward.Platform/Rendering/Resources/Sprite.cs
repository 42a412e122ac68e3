namespace Hubward.Platform.Rendering;

/// <summary>A picture for an image or a sprite renderer: a texture, or a region of one.</summary>
public class Sprite(Texture texture) : IAsset
{
    public virtual Texture Texture { get; } = texture;

    public Vector2 UvMin { get; init; } = Vector2.Zero;

    public Vector2 UvMax { get; init; } = Vector2.One;

    /// <summary>How many of its pixels span one world unit in a sprite renderer.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>In pixels.</summary>
    public virtual Vector2 Size => (UvMax - UvMin) * new Vector2(Texture.Width, Texture.Height);
}
