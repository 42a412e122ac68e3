namespace Hubward.Platform.UI;

/// <summary>Sizes its rectangle to the label or layout group on the same object.</summary>
public sealed class SizeFitter : UIComponent
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; } = true;

    internal void Fit(int axis)
    {
        ILayoutSource? source = Get<LayoutGroup>() is { Enabled: true } group ? group : Get<Label>();
        if (source is not null && (axis == 0 ? FitsWidth : FitsHeight))
            UIRect.SetSize(axis, source.PreferredLength(axis));
    }
}
