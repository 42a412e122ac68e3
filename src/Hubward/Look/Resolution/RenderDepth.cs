namespace Hubward.Look;

/// <summary>Has its camera offer depth to the image effects.</summary>
public sealed class RenderDepth : Component
{
    protected override void WhenEnabled() => Require<Camera>().DepthTextureMode = DepthTextureMode.DepthNormals;
}
