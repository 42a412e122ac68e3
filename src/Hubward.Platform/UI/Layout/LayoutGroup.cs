/*
 * Gathers the children that take part, then measures and places them one axis at a time.
 * LayoutPass arranges widths over the whole tree before heights, and a group before its children.
 * Derived classes supply the content's length and the placing, for which they use Lead and Put.
 */
namespace Hubward.Platform.UI;

/// <summary>Places its active children, from the left and from the top.</summary>
public abstract class LayoutGroup : UIComponent, ILayoutSource
{
    private readonly List<UIRect> items = [];

    public Padding Padding { get; set; }

    public float Spacing { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Centre;

    float ILayoutSource.PreferredLength(int axis) => ContentLength(Items(axis), axis) + Padding.Total(axis);

    internal void Arrange(int axis) => Arrange(Items(axis), axis, UIRect.Size[axis] - Padding.Total(axis));

    private protected abstract float ContentLength(List<UIRect> items, int axis);

    private protected abstract void Arrange(List<UIRect> items, int axis, float room);

    /// <summary>How much of the spare room comes before the content.</summary>
    private protected float Lead(int axis, float spare) =>
        spare * (axis == 0 ? Alignment.AsFraction().X : 1 - Alignment.AsFraction().Y);

    private protected void Put(UIRect item, int axis, float offset, float length)
    {
        Vector2 size = item.Size, position = item.AnchoredPosition;
        size[axis] = length;
        offset += Padding.Leading(axis);
        // The position is the pivot's, from the top left with y upwards: offset 10, length 100 and
        // a centred pivot give 60 across or -60 down.
        position[axis] = axis == 0 ? offset + length * item.Pivot.X : -offset - length * (1 - item.Pivot.Y);
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        item.AnchoredPosition = position;
    }

    /// <summary>
    /// The one list is refilled by each call, so a result holds only until the next.
    /// </summary>
    private List<UIRect> Items(int axis)
    {
        items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            if (!child.Object.Active || child.Get<LayoutElement>() is { IgnoresLayout: true }
                || child.Get<UIRect>() is not { } rect)
                continue;
            // Fitting comes first so that the child's size on this axis is up to date when the
            // group measures it.
            LayoutPass.Fit(child, axis);
            items.Add(rect);
        }
        return items;
    }
}
