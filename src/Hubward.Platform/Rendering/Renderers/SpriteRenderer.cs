namespace Hubward.Platform.Rendering;

/// <summary>Draws a sprite in the world, centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Material Plain = new(Shaders.Unlit) { Blend = BlendMode.Alpha };

    public Sprite? Sprite { get; set; }

    /// <summary>In local units; without one, the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    public Facing Facing { get; set; } = Facing.Flat;

    public Vector2 DrawnSize => Size ?? (Sprite is null ? Vector2.Zero : Sprite.Size / Sprite.PixelsPerUnit);

    public override Bounds Bounds => BoundsToWorld(new Bounds(
        Vector3.Zero, Facing == Facing.Flat ? new Vector3(DrawnSize, 0) : new Vector3(DrawnSize.Length())));

    protected override Material PlainMaterial => Plain;
}
