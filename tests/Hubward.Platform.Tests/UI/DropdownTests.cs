/*
 * Checks that a dropdown opens its list over other parts, picks a row, closes and announces
 * changes. The helper builds the dropdown on a board together with a button in the way of the
 * list. Choices are collected in one field and unwanted clicks on that button in another.
 */
using static Hubward.Platform.Tests.UI.Board;

namespace Hubward.Platform.Tests.UI;

public sealed class DropdownTests
{
    private readonly List<int> heard = [];
    private int coverClicks;

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1000, true)]
    public void The_list_opens_over_later_parts_and_a_click_on_a_row_picks_it(float height, bool opensAbove)
    {
        var (dropdown, board) = Board(height);
        // A deconstructed variable can't be declared with using, so this second name disposes the
        // board at the end of the test.
        using var _ = board;

        board.Touch(new Vector2(0, height));
        var list = dropdown.List!;
        // While open, the list hangs directly below the canvas, which lifts it above siblings that
        // come after the dropdown.
        Assert.Equal((true, board.Canvas.Transform, 3), (dropdown.IsOpen, list.Transform.Parent, list.Transform.Children.Count));
        // Y grows upwards. At -1000 the dropdown's lower edge is at 1110 - 1000 - 30 = 80, too low
        // for three rows of 50, so the list goes above.
        Assert.Equal(opensAbove, list.ScreenRect.Y > dropdown.UIRect.ScreenRect.Max.Y);
        Assert.Equal(opensAbove, list.ScreenRect.Max.Y > Centre.Y + height);

        Click(board, list.Transform.Children[2]);

        Assert.Equal((2, "three", false), (dropdown.Value, dropdown.ValueText, dropdown.IsOpen));
        Assert.Equal(("2", 0), (string.Join(" ", heard), coverClicks));
        // Closing hands the list back to the dropdown and hides it.
        Assert.Equal((dropdown.Transform, false), (list.Transform.Parent, list.Object.Active));
    }

    [Fact]
    public void A_press_elsewhere_closes_the_list_and_only_a_new_choice_is_announced()
    {
        var (dropdown, board) = Board(0);
        using var _ = board;

        board.Touch(Vector2.Zero);
        board.Touch(new Vector2(400, 800));
        Assert.False(dropdown.IsOpen);

        // Setting 0 changes nothing and is not heard; 9 is limited to the last index and heard as
        // 2. The shorter options then pull the value back to 0 without announcing it.
        dropdown.Value = 0;
        dropdown.Value = 9;
        dropdown.SetOptions(["only"]);
        dropdown.Value = 0;

        Assert.Equal(("2", 0, "only"), (string.Join(" ", heard), dropdown.Value, dropdown.ValueText));
    }

    private static void Click(Board board, Transform row) => board.Touch(row.Get<UIRect>()!.ScreenRect.Centre - Centre);

    /// <summary>A dropdown of three at a height, and below it a button that its list would open onto.</summary>
    private (Dropdown, Board) Board(float height)
    {
        var list = new SceneObject("List").With(new UIRect { SizeDelta = new(300, 0) }, new ColumnLayout(), new SizeFitter());
        var dropdown = new Dropdown { List = list.Require<UIRect>(), MakeRow = (_, _) => Box(300, 50, new Image()) };
        dropdown.SetOptions(["one", "two", "three"]);
        dropdown.Changed.Add(heard.Add);
        var cover = new Button();
        cover.Clicked.Wire(() => coverClicks++);
        // The button comes later and so lies over the dropdown's list by default. Its upper edge
        // at height 0 is exactly the centre, so raising it would cover the point where the tests
        // press.
        return (dropdown, new Board(
            Box(300, 60, new Image(), dropdown).At(0, height).Holding(list.Inactive()),
            Box(600, 600, new Image(), cover).At(0, height > -500 ? -300 : height + 400)));
    }
}
