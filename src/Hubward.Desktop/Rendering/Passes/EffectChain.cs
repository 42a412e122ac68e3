namespace Hubward.Desktop.Rendering;

/// <summary>Carries a camera's picture from one image effect to the next.</summary>
internal sealed class EffectChain(GpuDevice device) : IEffectCanvas
{
    private static readonly Comparison<ImageEffect> InOrder = (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id));
    private static readonly Material Resample = new("Effects/Resample");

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
