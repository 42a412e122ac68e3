/*
 * Checks where anchors, layouts and fitters put rectangles on a screen of 1080 by 2220 units. Each
 * test builds a small tree on a board, whose constructor runs one frame, and then compares
 * rectangles or positions.
 */
using static Hubward.Platform.Tests.UI.Board;

namespace Hubward.Platform.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// A rectangle is 100 by 100 unless told otherwise. Centred, x is 540 + 10 - 50 = 500; at the
    /// far corner it is 1080 - 20 - 100 = 960. Stretched anchors add the 100 to the screen's width,
    /// giving 1180.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 10, 500, 1070, 100, 100)]
    [InlineData(1, 1, 1, -20, 960, 2100, 100, 100)]
    [InlineData(0, 1, 0.5f, 0, -50, -50, 1180, 2320)]
    public void Anchors_and_pivot_place_a_rectangle_on_the_screen(
        float min, float max, float pivot, float offset, float x, float y, float width, float height)
    {
        var rect = new UIRect { AnchorMin = new(min), AnchorMax = new(max), Pivot = new(pivot), AnchoredPosition = new(offset) };
        using var board = new Board(new SceneObject("Box").With(rect));

        Assert.Equal(new Rect(x, y, width, height), rect.ScreenRect);
    }

    [Fact]
    public void A_rectangle_moved_by_its_transform_stays_there_and_so_does_its_copy()
    {
        var rect = new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero };
        using var board = new Board(new SceneObject("Box").With(rect));

        rect.Transform.Position = new Vector3(300, 400, 0);
        // Copied before a frame has run, so the copy must take over a move that no layout has seen
        // yet.
        var copy = Stage.Copy(rect.Object, board.Canvas.Transform);
        // The move has to reach the anchored position, or the next layout would put the rectangle
        // back.
        board.Host.Frame(2);

        Assert.Equal(new Vector2(300, 400), rect.AnchoredPosition);
        Near.Equal(new Vector3(300, 400, 0), copy.Transform.Position);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_skips_inactive_and_excused_children()
    {
        SceneObject first = Box(100, 40), wide = Box(0, 40, new LayoutElement { Flexible = 3 });
        var narrow = Box(0, 40, new LayoutElement { Flexible = 1 });
        var row = Box(560, 100, new RowLayout { Spacing = 10, Padding = new(20) })
            .Holding(first, Box(500, 40).Inactive(), wide, Box(500, 40, new LayoutElement { IgnoresLayout = true }), narrow);
        using var board = new Board(row);

        // Of 560, 40 go to padding, 100 to the first child and 20 to two gaps. The remaining 400
        // are shared 3 to 1 as 300 and 100. The skipped children take neither room nor a gap.
        Assert.Equal(
            [new Rect(280, 1090, 100, 40), new Rect(390, 1090, 300, 40), new Rect(700, 1090, 100, 40)],
            new[] { first, wide, narrow }.Select(item => item.Require<UIRect>().ScreenRect));
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_text_within_one_frame()
    {
        var label = new Label { Text = "one", FontSize = 50 };
        var column = Box(200, 0, new ColumnLayout { StretchesChildren = true, Padding = new(10) }, new SizeFitter())
            .Holding(Box(900, 0, label, new SizeFitter()));
        using var board = new Board(column);
        // One line of 60 and twice the padding of 10 make 80.
        Assert.Equal(80, column.Require<UIRect>().Size.Y, 0.01f);

        label.Text = "three seven eight";
        board.Host.Frame();

        // The column narrows the label from 900 to 180, where the text needs three lines: 3 * 60 +
        // 20 = 200. Widths must therefore be settled before heights within the same frame.
        Assert.Equal(200, column.Require<UIRect>().Size.Y, 0.01f);
    }

    [Fact]
    public void A_grid_fills_row_by_row_from_the_top()
    {
        SceneObject[] cells = [Box(1, 1), Box(1, 1), Box(1, 1)];
        using var board = new Board(Box(210, 210, new GridLayout { Columns = 2, Spacing = 10 }).Holding(cells));

        // Two cells and a gap of 10 share 210, so each is 100 wide and its centre lies 55 from the
        // middle. The third cell starts the second row on the left.
        Assert.Equal([new(-55, 55), new(55, 55), new(-55, -55)], cells.Select(cell => cell.Transform.Position.XY() - Centre));
    }
}
