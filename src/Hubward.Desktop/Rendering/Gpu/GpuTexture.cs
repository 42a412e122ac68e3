/*
 * Owns one texture handle, which is given its content in one of two ways. The longer constructor
 * reserves blank storage at once, while the shorter one leaves the texture empty until BindAs
 * uploads a source's pixels. Uploads and sampling settings act on whichever texture is bound, so
 * Bind has to come before Fill and SetSampling.
 */
using Silk.NET.OpenGL;
using Texture = Hubward.Platform.Rendering.Texture;

namespace Hubward.Desktop.Rendering;

/// <summary>A picture in graphics memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly MipChain.LevelTaker fillLevel;
    private bool isFilled;

    public GpuTexture(GL gl)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        fillLevel = Fill;
    }

    /// <summary>A blank texture, sampled linearly and clamped.</summary>
    public GpuTexture(GL gl, int width, int height, InternalFormat format) : this(gl)
    {
        // No pixels are passed, but the layout must still be one that goes with the internal
        // format. Formats not named here are taken for depth, so a further colour format needs its
        // own case.
        var layout = format switch
        {
            InternalFormat.R8 => PixelFormat.Red,
            InternalFormat.Rgba8 or InternalFormat.Rgb8 => PixelFormat.Rgba,
            _ => PixelFormat.DepthComponent,
        };
        Bind(ShaderProgram.MainTextureUnit);
        gl.TexImage2D(Flat, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        SetSampling(TextureFilter.Linear, TextureWrap.Clamp);
    }

    public uint Handle { get; }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, Handle);
    }

    /// <summary>Binds it as a copy of a texture, which it fetches the first time.</summary>
    public void BindAs(Texture source, int unit)
    {
        Bind(unit);
        // After the first fill the source is no longer read, so one object must keep to one
        // source; GpuDevice sees to that by using the source as the cache key.
        if (isFilled)
            return;
        isFilled = true;
        Fill(0, source.Width, source.Height, source.Pixels);
        // Only the smooth filter reads smaller levels. A 4 by 2 picture gets a 2 by 1 and a 1 by 1
        // level below it.
        if (source.Filter == TextureFilter.Smooth)
            MipChain.Below(source.Width, source.Height, source.Pixels, fillLevel);

        SetSampling(source.Filter, source.Wrap);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Fill(int level, int width, int height, ReadOnlySpan<byte> pixels) => gl.TexImage2D(
        Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    private void SetSampling(TextureFilter filter, TextureWrap wrap)
    {
        var enlarged = filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        // Without smaller levels the reducing filter must be a plain one, since OpenGL's default
        // expects a full chain and would treat the texture as incomplete.
        var reduced = filter == TextureFilter.Smooth ? GLEnum.LinearMipmapNearest : enlarged;
        var outside = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)enlarged);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)reduced);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)outside);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)outside);
    }
}
