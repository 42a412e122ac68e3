namespace Hubward.Platform.UI;

/// <summary>Sets its rectangle's height from its width.</summary>
public sealed class AspectFitter : UIComponent
{
    /// <summary>Width divided by height.</summary>
    public float Ratio { get; set; } = 1;

    internal void Fit(int axis)
    {
        if (axis == 1 && Ratio > 0)
            UIRect.SetSize(axis, UIRect.Size.X / Ratio);
    }
}
