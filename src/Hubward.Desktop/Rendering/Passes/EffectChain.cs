namespace Hubward.Desktop.Rendering;

/// <summary>
/// Carries a camera's picture from one image effect to the next. Each draw is held back until the next is asked for, so
/// that the frame's very last one can be made straight into the window, in place of a copy, or even, when it is a filter
/// of single pixels over a picture whose edges are still to be smoothed, within the smoothing.
/// </summary>
/// <param name="readable">Turns a picture into one that can be read as a texture, and is finished for showing.</param>
/// <param name="smoothOnto">
/// Draws a picture whose edges are still to be smoothed into a framebuffer's area, smoothed and then filtered by a material,
/// and tells whether it could.
/// </param>
internal sealed class EffectChain(
    GpuDevice device,
    Func<RenderTarget, RenderTarget> readable,
    Func<RenderTarget, (uint Framebuffer, PixelRect Area), Material, bool> smoothOnto) : IEffectCanvas
{
    private static readonly Comparison<ImageEffect> InOrder = (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id));
    private static readonly Material Resample = new("Effects/Resample");

    private readonly List<ImageEffect> effects = [];

    /// <summary>By shader: whether it changes each pixel by its own colour alone.</summary>
    private readonly Dictionary<string, bool> pixelFilters = [];

    private RenderTarget picture = null!;
    private (int Width, int Height) fullSize;
    private Step? held;

    public (int Width, int Height) Size => held is { } step ? SizeOf(step) : (picture.Format.Width, picture.Format.Height);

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
        if (held is { } last && window is { } into && SizeOf(last) == (into.Area.Width, into.Area.Height))
        {
            held = null;
            if (!(IsPixelFilter(last) && smoothOnto(picture, into, last.Material)))
            {
                picture = readable(picture);
                device.Gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, into.Framebuffer);
                device.Gl.Viewport(into.Area.X, into.Area.Y, (uint)into.Area.Width, (uint)into.Area.Height);
                Make(last);
            }

            return null;
        }

        Settle();
        return picture;
    }

    public void Draw(Material? material, int pass = 0, int downsample = 0)
    {
        Settle();
        held = new Step(material ?? Resample, pass, downsample);
    }

    private void Settle()
    {
        if (held is not { } step)
            return;
        held = null;
        picture = readable(picture);
        var format = new TargetFormat(SizeOf(step).Width, SizeOf(step).Height);
        var target = device.Targets[format == picture.Format ? format with { Slot = 1 } : format];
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

    private (int Width, int Height) SizeOf(Step step) =>
        (Math.Max(1, fullSize.Width >> step.Downsample), Math.Max(1, fullSize.Height >> step.Downsample));

    private bool IsPixelFilter(Step step)
    {
        if (step.Pass != 0 || step.Downsample != 0)
            return false;
        if (!pixelFilters.TryGetValue(step.Material.Shader, out var isFilter))
            pixelFilters[step.Material.Shader] = isFilter = ShaderSource.IsPixelFilter(step.Material.Shader);
        return isFilter;
    }

    /// <summary>A draw of the picture through a material, at the camera's size shifted right by some bits.</summary>
    private readonly record struct Step(Material Material, int Pass, int Downsample);
}
