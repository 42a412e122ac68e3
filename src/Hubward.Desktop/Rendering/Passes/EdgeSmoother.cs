namespace Hubward.Desktop.Rendering;

/// <summary>
/// Smooths the steps along the edges of a scene drawn with one sample a pixel: it follows each edge to its ends and blends the
/// pixels beside it by how much of them the sloped outline between those ends covers. It looks much like drawing the scene
/// with four samples a pixel, which costs the software renderer far more.
/// </summary>
internal sealed class EdgeSmoother(GpuDevice device)
{
    private static readonly Material Smoothing = new("Effects/SmoothEdges");

    private static readonly PropertyId OriginId = "_Origin";

    /// <summary>A copy of the picture with its edges smoothed; only the pixels beside an edge are drawn again.</summary>
    public RenderTarget Smooth(RenderTarget scene)
    {
        var smoothed = device.Targets[new TargetFormat(scene.Format.Width, scene.Format.Height)];
        scene.CopyTo(smoothed.Handle, smoothed.Area);
        smoothed.Bind();
        Draw(scene, smoothed.Area);
        return smoothed;
    }

    /// <summary>Smooths the edges of a copy of the picture that lies in an area of the bound framebuffer.</summary>
    public void SmoothCopy(RenderTarget scene, PixelRect area)
    {
        device.Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Draw(scene, area);
    }

    private void Draw(RenderTarget scene, PixelRect area)
    {
        Smoothing.SetVector(OriginId, new Vector3(area.X, area.Y, 0));
        device.SetLayering(BlendMode.Opaque, depthTest: false, cull: false);
        device.Use(new ShaderVariant(Smoothing.Shader), Smoothing);
        scene.Colour!.Bind(ShaderProgram.MainTextureUnit);
        device.DrawScreen();
    }
}
