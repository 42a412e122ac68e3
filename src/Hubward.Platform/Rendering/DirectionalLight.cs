namespace Hubward.Platform.Rendering;

/// <summary>The sun. It shines along its object's forward direction; of several, the last one enabled counts.</summary>
public sealed class DirectionalLight : Component
{
    public Colour Colour { get; set; } = new(0.62f, 0.57f, 0.48f);

    public float Intensity { get; set; } = 1;

    /// <summary>How much of this light a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 0.8f;

    protected override void WhenEnabled() => RenderScene.Add(this);

    protected override void WhenDisabled() => RenderScene.Remove(this);
}
