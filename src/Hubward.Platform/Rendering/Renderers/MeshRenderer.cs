namespace Hubward.Platform.Rendering;

/// <summary>Draws a mesh. Opaque renderers that share both mesh and material are drawn in one call.</summary>
public sealed class MeshRenderer : Renderer
{
    private static readonly Material Plain = new(Shaders.Lit);

    public Mesh? Mesh { get; set; }

    /// <summary>How far the mesh has morphed into its blend shape, from 0 to 100.</summary>
    public float BlendWeight { get; set; }

    public override Bounds Bounds => BoundsToWorld(Mesh?.Bounds ?? default);

    protected override Material PlainMaterial => Plain;
}
