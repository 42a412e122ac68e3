namespace Hubward.Platform.UI;

/// <summary>Sizes its rectangle to the label or layout group on the same object.</summary>
public sealed class SizeFitter : UIComponent
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; } = true;

    /// <summary>When set, the rectangle leaves at least this much of its parent's width free.</summary>
    public float? SparedWidth { get; set; }

    internal void Fit(int axis)
    {
        ILayoutSource? source = Get<LayoutGroup>() is { Enabled: true } group ? group : Get<Label>();
        if (source is null || !(axis == 0 ? FitsWidth : FitsHeight))
            return;

        var length = source.PreferredLength(axis);
        if (axis == 0 && SparedWidth is { } spared)
            length = MathF.Min(length, UIRect.ParentRect.Width - spared);
        UIRect.SetSize(axis, length);
    }
}
