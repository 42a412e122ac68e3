using Silk.NET.OpenGL;

namespace Hubward.Desktop.Rendering;

/// <summary>
/// Smooths the steps along the edges of a scene drawn with one sample a pixel: it follows each edge to its ends and blends the
/// pixels beside it by how much of them the sloped outline between those ends covers. It looks much like drawing the scene
/// with four samples a pixel, which costs the software renderer far more.
/// </summary>
/// <remarks>
/// A first draw copies the picture and marks the pixels beside an edge in a depth buffer; the second, which follows the edges,
/// is depth tested against those marks. A software renderer works out the whole of a shader for a block of pixels if any one
/// of them needs it, and only a block whose every pixel fails the depth test is skipped, so without the marks nearly every
/// block would follow edges.
/// </remarks>
internal sealed class EdgeSmoother(GpuDevice device) : IDisposable
{
    private const int MarkingPass = 1;

    /// <summary>In pixels, each way: the longest step of a shallow edge that is smoothed whole.</summary>
    private const float Reach = 8;

    private static readonly Material Smoothing = new Material("Effects/SmoothEdges").SetFloat("_Reach", Reach);

    private readonly uint marked = device.Gl.GenFramebuffer();

    /// <summary>A copy of the picture with its edges smoothed.</summary>
    /// <param name="keepDepth">Whether the picture's depth is still to be read, so that the marks need a buffer of their own.</param>
    public RenderTarget Smooth(RenderTarget scene, bool keepDepth)
    {
        var gl = device.Gl;
        var (width, height) = (scene.Format.Width, scene.Format.Height);
        var smoothed = device.Targets[new TargetFormat(width, height)];
        var marks = keepDepth || scene.Depth is null
            ? device.Targets[new TargetFormat(width, height, HasColour: false, HasDepth: true)].Depth!
            : scene.Depth;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, marked);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            smoothed.Colour!.Handle, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D,
            marks.Handle, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        Draw(scene);

        // Left attached, buffers that the targets' cache lets go of would live on.
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, 0, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, 0, 0);
        return smoothed;
    }

    /// <summary>
    /// Draws the picture with its edges smoothed into an area of the same size in a framebuffer that has a depth buffer, whose
    /// depth there it overwrites. That spares the copy of a smoothed picture, and with a filter of single pixels, which is
    /// folded into the smoothing, the filter's own draw and the picture between.
    /// </summary>
    public void SmoothOnto(RenderTarget scene, uint framebuffer, PixelRect area, Material? filter = null)
    {
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        device.Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Draw(scene, filter);
    }

    private void Draw(RenderTarget scene, Material? filter = null)
    {
        var gl = device.Gl;
        scene.Colour!.Bind(ShaderProgram.MainTextureUnit);
        device.SetLayering(BlendMode.Opaque, depthTest: true, cull: false);
        gl.DepthFunc(DepthFunction.Always);
        device.Use(new ShaderVariant(Smoothing.Shader, Pass: MarkingPass, Filter: filter?.Shader), Smoothing, filter);
        device.DrawScreen();

        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        device.Use(new ShaderVariant(Smoothing.Shader, Filter: filter?.Shader), Smoothing, filter);
        device.DrawScreen();
    }

    public void Dispose() => device.Gl.DeleteFramebuffer(marked);
}
