namespace Hubward.Desktop.Rendering;

/// <summary>
/// Carries a camera's picture from one image effect to the next. Each draw is held back until the next is asked for, so
/// that the frame's very last one can be made straight into the window, in place of a copy.
/// </summary>
/// <param name="readable">Turns a picture into one that can be read as a texture, and is finished for showing.</param>
internal sealed class EffectChain(GpuDevice device, Func<RenderTarget, RenderTarget> readable) : IEffectCanvas
{
    private static readonly Comparison<ImageEffect> InOrder = (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id));
    private static readonly Material Resample = new("Effects/Resample");

    private readonly List<ImageEffect> effects = [];

    private RenderTarget picture = null!;
    private (int Width, int Height) fullSize;
    private Step? held;

    public (int Width, int Height) Size =>
        held is { } step ? (step.Into.Width, step.Into.Height) : (picture.Format.Width, picture.Format.Height);

    /// <summary>
    /// Runs the camera's enabled effects on a picture and returns the result, which without any is the picture. Given a
    /// framebuffer's area of the picture's size, the last draw is made there instead, and the result is null.
    /// </summary>
    public RenderTarget? Apply(Camera camera, RenderTarget source, (uint Framebuffer, PixelRect Area)? window = null)
    {
        for (var i = 0; i < RenderScene.Effects.Count; i++)
        {
            if (RenderScene.Effects[i].Object == camera.Object)
                effects.Add(RenderScene.Effects[i]);
        }

        picture = source;
        fullSize = (source.Format.Width, source.Format.Height);
        effects.Sort(InOrder);
        for (var i = 0; i < effects.Count; i++)
        {
            effects[i].Render(this);
            // Only the last effect's draw waits past its Render, as no other effect could change its material meanwhile.
            if (i < effects.Count - 1)
                Settle();
        }

        effects.Clear();
        if (held is { } last && window is { } into && (last.Into.Width, last.Into.Height) == (into.Area.Width, into.Area.Height))
        {
            held = null;
            device.Gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, into.Framebuffer);
            device.Gl.Viewport(into.Area.X, into.Area.Y, (uint)into.Area.Width, (uint)into.Area.Height);
            Make(last);
            return null;
        }

        Settle();
        return picture;
    }

    public void Draw(Material? material, int pass = 0, int downsample = 0)
    {
        Settle();
        picture = readable(picture);
        var format = new TargetFormat(Math.Max(1, fullSize.Width >> downsample), Math.Max(1, fullSize.Height >> downsample));
        held = new Step(material ?? Resample, pass, format == picture.Format ? format with { Slot = 1 } : format);
    }

    private void Settle()
    {
        if (held is not { } step)
            return;
        held = null;
        var target = device.Targets[step.Into];
        target.Bind();
        Make(step);
        picture = target;
    }

    private void Make(Step step)
    {
        device.SetLayering(BlendMode.Opaque, depthTest: false, cull: false);
        device.Use(new ShaderVariant(step.Material.Shader, Pass: step.Pass), step.Material);
        picture.Colour!.Bind(ShaderProgram.MainTextureUnit);
        device.DrawScreen();
    }

    /// <summary>A draw of the picture through a material into a target of the given format.</summary>
    private readonly record struct Step(Material Material, int Pass, TargetFormat Into);
}
