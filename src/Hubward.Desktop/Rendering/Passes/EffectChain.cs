using Silk.NET.OpenGL;

namespace Hubward.Desktop.Rendering;

/// <summary>Carries a camera's picture from one image effect to the next.</summary>
internal sealed class EffectChain(GpuDevice device) : IEffectCanvas
{
    private static readonly Comparison<ImageEffect> InOrder = (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id));
    private static readonly Material Resample = new("Effects/Resample");
    private static readonly Material Smoothing = new("Effects/Smooth");

    private readonly List<ImageEffect> effects = [];

    private RenderTarget picture = null!;
    private (int Width, int Height) fullSize;

    public (int Width, int Height) Size => (picture.Format.Width, picture.Format.Height);

    /// <summary>Runs the camera's enabled effects on a picture and returns the result, which without any is the picture.</summary>
    public RenderTarget Apply(Camera camera, RenderTarget source)
    {
        for (var i = 0; i < RenderScene.Effects.Count; i++)
        {
            if (RenderScene.Effects[i].Object == camera.Object)
                effects.Add(RenderScene.Effects[i]);
        }

        picture = source;
        fullSize = Size;
        effects.Sort(InOrder);
        foreach (var effect in effects)
            effect.Render(this);
        effects.Clear();
        return picture;
    }

    public bool AnyOn(Camera camera)
    {
        for (var i = 0; i < RenderScene.Effects.Count; i++)
        {
            if (RenderScene.Effects[i].Object == camera.Object)
                return true;
        }

        return false;
    }

    /// <summary>A copy of a scene's picture with the steps of its edges smoothed.</summary>
    public RenderTarget Smooth(RenderTarget scene)
    {
        (picture, fullSize) = (scene, (scene.Format.Width, scene.Format.Height));
        Draw(Smoothing);
        return picture;
    }

    /// <summary>Copies a picture of the area's size into an area of a framebuffer, smoothing its edges on the way.</summary>
    public void SmoothInto(RenderTarget scene, uint framebuffer, PixelRect area)
    {
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        device.Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        device.SetLayering(BlendMode.Opaque, depthTest: false, cull: false);
        device.Use(new ShaderVariant(Smoothing.Shader), Smoothing);
        scene.Colour!.Bind(ShaderProgram.MainTextureUnit);
        device.DrawScreen();
    }

    public void Draw(Material? material, int pass = 0, int downsample = 0)
    {
        var format = new TargetFormat(Math.Max(1, fullSize.Width >> downsample), Math.Max(1, fullSize.Height >> downsample));
        var target = device.Targets[format == picture.Format ? format with { Slot = 1 } : format];
        material ??= Resample;
        target.Bind();
        device.SetLayering(BlendMode.Opaque, depthTest: false, cull: false);
        device.Use(new ShaderVariant(material.Shader, Pass: pass), material);
        picture.Colour!.Bind(ShaderProgram.MainTextureUnit);
        device.DrawScreen();
        picture = target;
    }
}
