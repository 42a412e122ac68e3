/*
 * Drives a text field with simulated touches and keys, and checks its text, caret, focus and
 * scrolling. Field builds the field on a board and subscribes to it, so that each edit is added to
 * heard as the bare text and each commit as "kept " and the text. Type and Press run a frame after
 * their input, so a test can assert straight after them. xUnit makes a new instance for each test,
 * so heard starts out empty.
 */
using static Hubward.Platform.Tests.UI.Board;

namespace Hubward.Platform.Tests.UI;

public sealed class TextFieldTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_click_gives_the_field_the_keyboard_and_typing_edits_at_the_caret_until_enter_keeps_it()
    {
        var (field, board) = Field("ab");
        using var _ = board;
        Assert.False(TextField.HasKeyboard);

        // Five units inside the left edge of the 400-wide field, so the caret lands before the
        // first letter.
        board.Touch(new Vector2(-195, 0));
        Assert.Equal((true, true, 0), (field.IsFocused, TextField.HasKeyboard, field.Caret));

        // Step by step, with | as the caret: x|ab, xa|b, x|b, x|, and then xyz|. Moving the caret
        // reports nothing, and "yz" arrives within one frame and is reported once.
        Type(board, "x");
        Press(board, Key.Right);
        Press(board, Key.Backspace);
        Press(board, Key.Delete);
        Press(board, Key.End);
        Type(board, "yz");
        Press(board, Key.Enter);
        // The keyboard stays taken for the rest of the frame that handles Enter, and is free only
        // after the next one.
        Assert.Equal((false, true), (field.IsFocused, TextField.HasKeyboard));

        board.Host.Frame();
        Assert.False(TextField.HasKeyboard);
        Assert.Equal(["xab", "xb", "x", "xyz", "kept xyz"], heard);
    }

    [Fact]
    public void Escape_undoes_the_edit_a_press_elsewhere_keeps_it_and_a_field_out_of_use_takes_no_focus()
    {
        var (field, board) = Field("5");
        using var _ = board;

        board.Touch(Vector2.Zero);
        Type(board, "7");
        // Escape puts back the text from before the focus, which is heard as one more change, "5",
        // but not as a commit.
        Press(board, Key.Escape);
        Assert.Equal((false, true, "5"), (field.IsFocused, TextField.HasKeyboard, field.Text));

        board.Touch(Vector2.Zero);
        Type(board, "9");
        // Well outside the 80-high field, so the press takes the focus away and commits the text.
        board.Touch(new Vector2(0, 600));
        Assert.Equal(["57", "5", "59", "kept 59"], heard);

        field.Interactable = false;
        board.Touch(Vector2.Zero);
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// Characters are refused one at a time and the rest is kept: in "1-2.5" an integer field drops
    /// the minus, which is not in front, and the point, which leaves 125.
    /// </summary>
    [Theory]
    [InlineData(TextContent.Integer, "-12a3", "-123")]
    [InlineData(TextContent.Integer, "1-2.5", "125")]
    [InlineData(TextContent.Decimal, "-1.2.5", "-1.25")]
    [InlineData(TextContent.Decimal, "x.5", ".5")]
    [InlineData(TextContent.Any, "a -.b\t", "a -.b")]
    public void A_numeric_field_refuses_what_would_not_be_a_number(TextContent content, string typed, string expected)
    {
        var (field, board) = Field("");
        using var _ = board;
        field.Content = content;
        field.Focus();

        Type(board, typed);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_long_text_scrolls_to_keep_the_caret_in_the_window()
    {
        // Sixty wide letters at font size 40 are far longer than the 400-wide window.
        var (field, board) = Field(new string('m', 60));
        using var _ = board;
        var label = field.Label!.UIRect;

        field.Focus();
        board.Host.Frame();
        var caretAtEnd = field.CaretMark!.ScreenRect.X;
        Press(board, Key.Home);
        var caretAtStart = field.CaretMark.ScreenRect.X;

        // The window reaches 200 to either side of the centre; at the end of the text the caret
        // must be in its right half.
        Assert.InRange(caretAtEnd, Centre.X, Centre.X + 200);
        Assert.Equal(Centre.X - 200, caretAtStart, 0.5f);
        Assert.Equal(0, label.AnchoredPosition.X);
    }

    // A field that layout has not yet given any width is narrower than its own caret.
    [Fact]
    public void A_field_that_has_no_width_yet_keeps_its_text_where_it_starts()
    {
        var (field, board) = Field("abc", width: 0);
        using var _ = board;

        field.Focus();
        board.Host.Frame();
        Press(board, Key.Home);

        Assert.Equal((0, 0f), (field.Caret, field.Label!.UIRect.AnchoredPosition.X));
    }

    private static void Type(Board board, string text)
    {
        board.Host.Input.Type(text);
        board.Host.Frame();
    }

    /// <summary>
    /// The key goes down and up before the frame runs, so one frame sees the whole stroke.
    /// </summary>
    private static void Press(Board board, Key key)
    {
        board.Host.Input.PressKey(key);
        board.Host.Input.ReleaseKey(key);
        board.Host.Frame();
    }

    /// <summary>A field, 400 wide unless said, whose label fills it, and so scrolls within it.</summary>
    private (TextField, Board) Field(string text, float width = 400)
    {
        var label = new Label { FontSize = 40, Wraps = false, Alignment = Alignment.Left };
        var caret = new UIRect { AnchorMin = new(0, 0.5f), AnchorMax = new(0, 0.5f), Pivot = new(0, 0.5f), SizeDelta = new(4, 40) };
        // The label is stretched over its parent without an offset, so its AnchoredPosition.X is
        // purely the scroll. The caret is its child and moves along with it.
        var labelObject = new SceneObject("Label").With(new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero }, label)
            .Holding(new SceneObject("Caret").With(caret, new Image()));
        // The text is set before the handlers are added, so the initial text is not in heard.
        var field = new TextField { Text = text, Label = label, CaretMark = caret };
        field.Changed.Add(heard.Add);
        field.Committed.Add(kept => heard.Add("kept " + kept));
        return (field, new Board(Box(width, 80, new Image(), new Mask(), field).Holding(labelObject)));
    }
}
