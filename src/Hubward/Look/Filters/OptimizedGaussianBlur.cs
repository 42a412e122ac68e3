namespace Hubward.Look;

/// <summary>Blurs its camera's picture, across and then down, at a reduced size.</summary>
public sealed class OptimizedGaussianBlur : ImageEffect
{
    private const int HorizontalPass = 1;
    private const int VerticalPass = 2;

    private static readonly PropertyId Radius = "_Radius";

    public Material? blurMaterial;

    /// <summary>The strength of the blur.</summary>
    public float interpolation = 1;

    /// <summary>The working size is the picture's, shifted right by this many bits.</summary>
    public int downsample;

    public Curve m_BlinkRoutineCurve = new((0, 0), (0.5f, 1), (1, 0));

    public void BlinkRoutineStep(float fraction)
    {
        if (fraction > 0)
            Enabled = true;
        interpolation = m_BlinkRoutineCurve.Evaluate(fraction);
    }

    public override void Render(IEffectCanvas canvas)
    {
        // Without a radius, the reduced size alone would soften a picture that should be sharp.
        if (blurMaterial is null || interpolation <= 0)
            return;
        blurMaterial.SetFloat(Radius, interpolation);
        canvas.Draw(null, downsample: downsample);
        canvas.Draw(blurMaterial, HorizontalPass, downsample);
        canvas.Draw(blurMaterial, VerticalPass, downsample);
    }
}
