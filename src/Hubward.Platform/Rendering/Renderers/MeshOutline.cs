namespace Hubward.Platform.Rendering;

/// <summary>Draws a rim around the silhouette of the mesh on its object.</summary>
public sealed class MeshOutline : Component
{
    /// <summary>In units of the logical screen, whatever the distance.</summary>
    public float Width { get; set; } = 4;

    public Colour Colour { get; set; } = Colour.White;

    protected override void WhenEnabled() => RenderScene.Add(this);

    protected override void WhenDisabled() => RenderScene.Remove(this);
}
