/*
 * Counts the cells along an axis to get the content's length, then offsets each item by its column
 * or row number.
 */
namespace Hubward.Platform.UI;

/// <summary>Places its children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>
    /// At least 1, because rows are found by dividing by it.
    /// </summary>
    public int Columns { get; set => field = Math.Max(1, value); } = 3;

    private protected override float ContentLength(List<UIRect> items, int axis)
    {
        // Rows are rounded up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var cells = axis == 0 ? Math.Min(Columns, items.Count) : (items.Count + Columns - 1) / Columns;
        return cells * CellSize[axis] + Math.Max(0, cells - 1) * Spacing;
    }

    private protected override void Arrange(List<UIRect> items, int axis, float room)
    {
        var lead = Lead(axis, room - ContentLength(items, axis));
        for (var i = 0; i < items.Count; i++)
            Put(items[i], axis, lead + (axis == 0 ? i % Columns : i / Columns) * (CellSize[axis] + Spacing), CellSize[axis]);
    }
}
