/*
 * Wraps the game's Kit so that its controls fit the editor's window. Field, Choice and Button
 * build the kit's own control and pass it through Shrink, which sets height, corners and text size
 * in one place; Slider and Choice also resize named children of the kit's controls, so they depend
 * on how the kit builds them. Sheet, Row and Labelled arrange the results with layout components,
 * which is why many sizes here have a width of 0 and leave the real one to the parent.
 */
namespace Hubward.Content;

/// <summary>
/// The game's kit at the size of a landscape tools window: the same paper, wells, pills and colours, with text and controls sized
/// for a screen 1080 units high, where the game's own are made for one of 2220.
/// </summary>
public static class EditorKit
{
    public const int BodySize = 26;
    public const int SmallSize = 22;
    public const int HeadingSize = 34;
    public const float LineHeight = 44;
    public const int Gap = 10;
    public const int Padding = 22;

    /// <summary>A sheet of the kit's paper that stacks its children and is as tall as they need.</summary>
    public static SceneObject Sheet(string name, float width, params SceneObject[] children)
    {
        // The height starts at 0 and the size fitter raises it to what the column needs. Edge and
        // Paper are kept outside the layout, or they would be stacked like children and take up
        // room; the edge is shifted by 6 so that a strip of it shows beyond the paper.
        var sheet = Kit.Area(name, width, 0,
                Kit.Box("Edge", Palette.Stone, Spacing.Medium).Stretched(0, 0, 6, -6).OutsideLayout(),
                Kit.Box("Paper", Palette.Paper, Spacing.Medium).Stretched().OutsideLayout())
            .With(new Image { Colour = Colour.Clear }, new UIUser(),
                new ColumnLayout { Padding = new(Padding), Spacing = Gap, StretchesChildren = true }, new SizeFitter());
        // The children are added after the paper so that they are drawn over it.
        return sheet.Holding(children);
    }

    /// <summary>A sheet of a fixed size, whose children are pinned on it.</summary>
    public static SceneObject Board(string name, float width, float height, params SceneObject[] children) =>
        Kit.Area(name, width, height,
                Kit.Box("Edge", Palette.Stone, Spacing.Medium).Stretched(0, 0, 6, -6),
                Kit.Box("Paper", Palette.Paper, Spacing.Medium).Stretched())
            .With(new Image { Colour = Colour.Clear }, new UIUser())
            .Holding(children);

    public static SceneObject Heading(string text) => Text(text, HeadingSize, Palette.Ink, bold: true).Named("Heading");

    public static SceneObject Caption(string text) => Text(text, SmallSize, Palette.FadedInk).Named("Caption");

    public static SceneObject Text(string text, int size = BodySize, Colour? colour = null, bool bold = false,
        Alignment alignment = Alignment.Left)
    {
        // The null default stands for ink, since a palette colour cannot be a constant default.
        // The height leaves room for one line: 35.1 units at size 26.
        var draft = Kit.Text(text, size, colour ?? Palette.Ink, bold, alignment).Sized(0, size * 1.35f);
        draft.Require<Label>().Wraps = false;
        return draft;
    }

    /// <summary>Text that wraps and grows as tall as it needs.</summary>
    public static SceneObject Paragraph(string text, int size = SmallSize, Colour? colour = null)
    {
        var paragraph = Text(text, size, colour).Named("Paragraph").With(new SizeFitter());
        // Text has just switched wrapping off, so it is switched on again here. Best fit must be
        // off, or the label could shrink its letters instead of letting the size fitter make it
        // taller.
        var label = paragraph.Require<Label>();
        (label.BestFit, label.Wraps) = (false, true);
        return paragraph;
    }

    public static SceneObject Field(string name, string text = "", string placeholder = "", TextContent content = TextContent.Any,
        Action<string>? onCommitted = null) =>
        Shrink(Kit.TextField(name, text, placeholder, content, onCommitted), LineHeight);

    public static SceneObject Choice(string name, IEnumerable<string> options, int chosen = 0, Action<int>? onChanged = null)
    {
        var dropdown = Shrink(Kit.Dropdown(name, options, chosen, onChanged), LineHeight);
        var control = dropdown.Require<Dropdown>();
        // Shrink reaches only labels that exist already. Rows made later, when the list opens, get
        // their size from ChoiceRow.
        control.MakeRow = ChoiceRow;
        control.List!.Require<ColumnLayout>().StretchesChildren = true;
        // First throws if the kit's dropdown has no direct child named Icon, so a rename there
        // breaks every choice here.
        var chevron = dropdown.Transform.Children.First(child => child.Object.Name == "Icon").Object;
        chevron.Sized(LineHeight * 0.5f).Pinned(Alignment.Right, -Gap);
        return dropdown;
    }

    /// <summary>A small on-off switch, after the kit's own.</summary>
    public static SceneObject Switch(string name, bool on, Action<bool>? onChanged = null)
    {
        const float knob = 26;
        // The state is set before the handlers are wired, so building a switch neither clicks nor
        // reports a change.
        var toggle = new Toggle { IsOn = on };
        toggle.Clicked.Wire(() => SoundManager.TryPlaySound(Kit.ClickSound));
        if (onChanged is not null)
            toggle.Changed.Wire(onChanged);
        // The track is 34 high for a knob of 26, which leaves 4 above and below.
        var track = Kit.Box("Track", Palette.Stone, Spacing.FullyRound).Sized(60, knob + 8);
        var dot = Kit.Disc("Knob", Colour.White, knob);
        return Kit.Area(name, 70, LineHeight, track, dot).With(new Image { Colour = Colour.Clear }, toggle, new UIUser(),
            new ToggleSwitch { Track = track.Require<Image>(), Knob = dot.UIRect, Travel = 15, OnColour = Palette.Teal, OffColour = Palette.Stone });
    }

    /// <summary>A name on the left and a control on the right.</summary>
    public static SceneObject Labelled(string text, SceneObject control, float controlWidth)
    {
        // The control gets a preferred width and the text is flexible, so the text takes whatever
        // is left of the row.
        control.With(new LayoutElement { PreferredWidth = controlWidth });
        return Kit.Area(text, 0, LineHeight, Text(text).Flexible(), control)
            .With(new RowLayout { Spacing = Gap, StretchesChildren = true });
    }

    public static SceneObject Button(string text, Action? onClick, ButtonStyle? style = null)
    {
        var button = Kit.Button(text, null, onClick, style);
        return Shrink(button, LineHeight + 8, BodySize);
    }

    public static SceneObject Slider(string name, float min, float max, Action<float>? onChanged = null)
    {
        var slider = Kit.Slider(name, min, max, wholeNumbers: false, onChanged).Sized(0, LineHeight);
        // This relies on the kit's slider having its track as first child, with a Knob inside it.
        // The track gives up 30 of its length, the knob's width, so that the knob stays within the
        // slider at both ends.
        var track = slider.Transform.Children[0].Object;
        track.UIRect.SizeDelta = new Vector2(-30, 12);
        var knob = track.Transform.Children.First(child => child.Object.Name == "Knob").Object;
        knob.Sized(30);
        // The parts of the knob were sized for the larger knob and do not follow it, so each is
        // resized too: the dot to 12, the others to the full 30.
        foreach (var part in knob.Transform.Children)
            part.Object.Sized(part.Object.Name == "Dot" ? 12 : 30);
        return slider;
    }

    /// <summary>Children side by side, sharing the row's width.</summary>
    public static SceneObject Row(string name, params SceneObject[] children) =>
        Kit.Area(name, 0, LineHeight, children).With(new RowLayout { Spacing = Gap, StretchesChildren = true });

    private static SceneObject ChoiceRow(string text, bool chosen)
    {
        var row = Kit.Box(text, chosen ? Palette.Sand : Colour.Clear, Gap).Sized(0, 38)
            .Holding(Text(text, SmallSize, chosen ? Palette.Accent : Palette.Ink).Stretched(Gap, Gap, 0, 0));
        // The row must catch touches over its whole area, even when it is not chosen and its box
        // is clear.
        row.Require<Image>().BlocksTouches = true;
        return row;
    }

    /// <summary>The kit's control at this window's size: lower, with smaller text and a caret to match.</summary>
    private static SceneObject Shrink(SceneObject control, float height, int size = BodySize)
    {
        control.Sized(0, height);
        // Square corners (0) stay square and fully round ones stay pills; only the radii between
        // them become 10. Inactive children are included so that closed lists match as well.
        foreach (var image in control.FindAllBelow<Image>(includeInactive: true).Where(image => image.CornerRadius is > 0 and < Spacing.FullyRound))
            image.CornerRadius = Gap;
        // The minimum is capped at the new size so that it cannot exceed the maximum: with size
        // 26, a minimum of 30 becomes 26 and one of 18 stays.
        foreach (var label in control.FindAllBelow<Label>(includeInactive: true))
            (label.FontSize, label.MaxFontSize, label.MinFontSize) = (size, size, Math.Min(label.MinFontSize, size));
        // Only text fields with a caret pass this test; buttons and dropdowns go through
        // unchanged.
        if (control.FindBelow<TextField>() is { CaretMark: { } caret })
            caret.SizeDelta = new Vector2(3, size * 1.3f);
        return control;
    }
}
