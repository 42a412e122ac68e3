namespace Hubward.Platform.Rendering;

/// <summary>
/// Reworks the finished picture of the camera on its object. One that draws nothing leaves the picture as it is.
/// </summary>
public abstract class ImageEffect : Component
{
    /// <summary>
    /// A camera's effects run from the lowest order to the highest, and equal ones in the order they were made.
    /// </summary>
    public int Order { get; set; }

    public abstract void Render(IEffectCanvas canvas);

    /// <summary>An override must call this.</summary>
    protected override void WhenEnabled() => RenderScene.Add(this);

    /// <summary>An override must call this.</summary>
    protected override void WhenDisabled() => RenderScene.Remove(this);
}
