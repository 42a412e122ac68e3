/*
 * Creates a framebuffer with the colour and depth buffers that its format asks for, then binds it
 * for drawing or blits it into another framebuffer. With one sample a pixel the buffers are
 * textures, which later draws can read; with more they are renderbuffers, so both texture
 * properties stay null and the picture is got out by a copy. The calls need the OpenGL context to
 * be current on the calling thread.
 */
using Silk.NET.OpenGL;

namespace Hubward.Desktop.Rendering;

/// <summary>A framebuffer that is not on the screen. Unless it is multisampled, its buffers can be read as textures.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly List<uint> renderbuffers = [];

    public RenderTarget(GL gl, TargetFormat format)
    {
        this.gl = gl;
        Format = format;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, Handle);
        if (format.HasColour)
        {
            Colour = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        else
        {
            // Without a colour buffer, OpenGL 3.3 holds a framebuffer incomplete while its draw or
            // read buffer still names one, so both are switched off before the status check.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        if (format.HasDepth)
        {
            var depth = format.DepthBits == 16 ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent32f;
            Depth = Attach(FramebufferAttachment.DepthAttachment, depth);
        }

        if (gl.CheckFramebufferStatus(Both) != GLEnum.FramebufferComplete)
            throw new GraphicsException($"The graphics driver cannot draw to a {format.Width} x {format.Height} picture.");
    }

    public TargetFormat Format { get; }

    public uint Handle { get; }

    public GpuTexture? Colour { get; }

    public GpuTexture? Depth { get; }

    public PixelRect Area => new(0, 0, Format.Width, Format.Height);

    public void Bind()
    {
        // The viewport is not part of a framebuffer's state, so it has to be set again with each
        // change of target.
        gl.BindFramebuffer(Both, Handle);
        gl.Viewport(0, 0, (uint)Format.Width, (uint)Format.Height);
    }

    /// <summary>Copies its picture, stretched if need be, and leaves the other framebuffer bound.</summary>
    public void CopyTo(uint framebuffer, PixelRect area, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit)
    {
        // Pixels that map one to one are copied as they are, others are blended: 540 x 1110 into
        // 270 x 555 is linear. OpenGL refuses linear filtering for depth, and stretching of a
        // multisampled source, so those copies need an area of the same size.
        var sameSize = area.Width == Format.Width && area.Height == Format.Height;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, Format.Width, Format.Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, buffers,
            sameSize ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(Both, framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        Colour?.Dispose();
        Depth?.Dispose();
        foreach (var renderbuffer in renderbuffers)
            gl.DeleteRenderbuffer(renderbuffer);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so the constructor binds its own first. A
    /// multisampled buffer gives null and is kept in the list, from which Dispose deletes it.
    /// </summary>
    private GpuTexture? Attach(FramebufferAttachment attachment, InternalFormat pixels)
    {
        if (Format.Samples == 1)
        {
            var texture = new GpuTexture(gl, Format.Width, Format.Height, pixels);
            gl.FramebufferTexture2D(Both, attachment, TextureTarget.Texture2D, texture.Handle, 0);
            return texture;
        }

        var renderbuffer = gl.GenRenderbuffer();
        renderbuffers.Add(renderbuffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)Format.Samples, pixels, (uint)Format.Width, (uint)Format.Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, renderbuffer);
        return null;
    }
}
