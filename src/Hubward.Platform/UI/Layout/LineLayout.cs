/*
 * Measures and positions children in a line whose main axis a subclass picks, 0 being horizontal.
 * Lengths add up along that axis, and the largest counts across it. Measuring and arranging both
 * take a child's length from LengthOf, so the spare room matches what is placed.
 */
namespace Hubward.Platform.UI;

/// <summary>Places its children one after another along an axis.</summary>
public abstract class LineLayout : LayoutGroup
{
    /// <summary>Whether the children fill the group across its axis.</summary>
    public bool StretchesChildren { get; set; }

    private protected abstract int MainAxis { get; }

    private protected override float ContentLength(List<UIRect> items, int axis)
    {
        float length = 0;
        foreach (var item in items)
            length = axis == MainAxis ? length + LengthOf(item, axis) : MathF.Max(length, LengthOf(item, axis));
        return axis == MainAxis ? length + Spacing * Math.Max(0, items.Count - 1) : length;
    }

    private protected override void Arrange(List<UIRect> items, int axis, float room)
    {
        if (axis == MainAxis)
        {
            ArrangeAlong(items, axis, room);
            return;
        }
        foreach (var item in items)
        {
            var length = StretchesChildren ? room : LengthOf(item, axis);
            Put(item, axis, Lead(axis, room - length), length);
        }
    }

    private static float ShareOf(UIRect item) => item.Get<LayoutElement>()?.Flexible ?? 0;

    private void ArrangeAlong(List<UIRect> items, int axis, float room)
    {
        float spare = room - ContentLength(items, axis), shares = 0;
        foreach (var item in items)
            shares += ShareOf(item);

        // With 300 of room, 10 of spacing, a fixed 100 and two unsized children of shares 1 and 3,
        // 180 is spare and they get 45 and 135. Too little room shrinks no child.
        var perShare = shares > 0 ? MathF.Max(0, spare) / shares : 0;
        var offset = Lead(axis, spare - perShare * shares);
        foreach (var item in items)
        {
            var length = LengthOf(item, axis) + perShare * ShareOf(item);
            Put(item, axis, offset, length);
            offset += length + Spacing;
        }
    }

    private float LengthOf(UIRect item, int axis)
    {
        if (item.Get<LayoutElement>() is not { } element)
            return item.Size[axis];
        var preferred = axis == 0 ? element.PreferredWidth : element.PreferredHeight;
        // A negative preference means none. A flexible child then starts from zero, because its
        // current size may already hold a share from an earlier pass.
        return preferred >= 0 ? preferred : axis == MainAxis && element.Flexible > 0 ? 0 : item.Size[axis];
    }
}
