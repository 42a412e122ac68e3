namespace Hubward.Platform.UI;

/// <summary>Tells a layout group how to size its object. A negative length leaves the rectangle's own.</summary>
public sealed class LayoutElement : UIComponent
{
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    /// <summary>The object's share of the room that is left over along a row or a column.</summary>
    public float Flexible { get; set; }

    /// <summary>Whether the group leaves the object where its anchors put it.</summary>
    public bool IgnoresLayout { get; set; }
}
