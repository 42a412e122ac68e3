/*
 * Builds the parts a player types into or picks from, and the balloon that explains a part.
 * TextField and Dropdown each draft their visible pieces, hand references to them to a control
 * component, and pass both to FieldWell, which makes the touchable box around them. Their wording
 * goes through FieldText, which keeps one line at one size. A dropdown's list, a tooltip's balloon
 * and a field's focus ring start inactive, and DropdownRow is handed to the control as its maker
 * of rows.
 */
namespace Hubward.Content;

public static partial class Kit
{
    private const float FieldHeight = 110;
    private const float FieldRadius = 28;
    private const float RowHeight = 96;
    private const float CaretWidth = 5;
    private const float FocusRing = 5;

    /// <summary>A line of text to type in, on a sunken well that an accent ring marks while it has the keyboard.</summary>
    public static SceneObject TextField(
        string name, string text = "", string placeholder = "", TextContent content = TextContent.Any,
        Action<string>? onCommitted = null)
    {
        // The caret is a child of the label, anchored to the middle of its left edge. It stands 48
        // × 1.3 = 62.4 units high, one line of body text.
        var caret = Box("Caret", Palette.Accent).OutsideLayout();
        caret.UIRect.AnchorMin = caret.UIRect.AnchorMax = caret.UIRect.Pivot = new Vector2(0, 0.5f);
        caret.UIRect.SizeDelta = new Vector2(CaretWidth, TextSize.Body * LineRoom);
        var shown = FieldText(text, Palette.Ink).Holding(caret);
        // These margins match those of the window below, so the placeholder starts at the same 24
        // units as typed text.
        var hint = FieldText(placeholder, Palette.FadedInk).Named("Placeholder").Stretched(Spacing.Small, Spacing.Small, 0, 0);
        var ring = Box("Focus", Palette.Accent, FieldRadius, border: FocusRing).Stretched().Inactive();

        var field = new TextField
        {
            Text = text,
            Content = content,
            Label = shown.Require<Label>(),
            CaretMark = caret.UIRect,
            Placeholder = hint,
            FocusMark = ring,
        };
        if (onCommitted is not null)
            field.Committed.Wire(onCommitted);
        // The label neither wraps nor shrinks, so a long entry runs past its rectangle; the mask
        // cuts it off 24 units inside the well.
        var window = Layer("Window", shown).Stretched(Spacing.Small, Spacing.Small, 0, 0).With(new Mask());
        return FieldWell(name, field, window, hint, ring);
    }

    /// <summary>A choice among options, whose list opens on a sheet of paper over the rest of the screen.</summary>
    public static SceneObject Dropdown(string name, IEnumerable<string> options, int chosen = 0, Action<int>? onChanged = null)
    {
        var caption = FieldText("", Palette.Ink).Stretched(Spacing.Small, ButtonIcon + Spacing.Small, 0, 0);
        var chevron = Icon(Icons.Down, ButtonIcon * 0.6f, Palette.FadedInk).Pinned(Alignment.Right, -Spacing.Small);
        var list = Box("List", Palette.Paper, FieldRadius)
            .With(new ColumnLayout { Padding = new(Spacing.Tiny) }, new SizeFitter(), new DropShadow
            {
                Colour = Palette.Shadow,
                Distance = new Vector2(0, -Spacing.Tiny),
            })
            .Holding(Box("Edge", Palette.Stone, FieldRadius, border: 3).Stretched().OutsideLayout())
            .Inactive();
        // A Box lets touches through, so without this a touch on the list's padding would reach
        // whatever lies behind it.
        list.Require<Image>().BlocksTouches = true;

        var dropdown = new Dropdown { Caption = caption.Require<Label>(), List = list.UIRect, MakeRow = DropdownRow };
        dropdown.SetOptions(options);
        // The choice needs the options in place first. Both handlers are wired afterwards, so
        // building a dropdown neither clicks nor calls onChanged.
        dropdown.SetSilently(chosen);
        dropdown.Changed.Wire(_ => SoundManager.TryPlaySound(ClickSound));
        if (onChanged is not null)
            dropdown.Changed.Wire(onChanged);
        return FieldWell(name, dropdown, caption, chevron, list);
    }

    /// <summary>Explains a part in a dark balloon when the mouse rests on it. The part must take touches.</summary>
    public static SceneObject WithTooltip(this SceneObject target, string text)
    {
        var words = Text(text, TextSize.Caption, Colour.White, alignment: Alignment.Left)
            .With(new SizeFitter { FitsWidth = true });
        // The fitter sets the width from the words, so they must keep their size rather than
        // shrink to a rectangle.
        words.Require<Label>().BestFit = false;
        var balloon = Box("Tooltip", Palette.Night.WithAlpha(0.92f), Spacing.Small)
            .With(new RowLayout { Padding = new(Spacing.Small, Spacing.Small, Spacing.Tiny, Spacing.Tiny) },
                new SizeFitter { FitsWidth = true })
            .Holding(words)
            .Inactive();
        // The balloon becomes a child of the target but stays outside layout, so showing it does
        // not push the target's other children aside.
        return target.With(new Tooltip { Text = text, Balloon = balloon.UIRect, BalloonLabel = words.Require<Label>() })
            .Holding(balloon.OutsideLayout());
    }

    /// <summary>The sunken, touchable face of a field or a dropdown.</summary>
    private static SceneObject FieldWell(string name, Control control, params SceneObject[] children)
    {
        var well = Box(name, Palette.Sand, FieldRadius).Sized(Spacing.ContentWidth, FieldHeight)
            .With(control, new UIUser())
            .Holding(children);
        well.Require<Image>().BlocksTouches = true;
        return well;
    }

    private static SceneObject DropdownRow(string text, bool chosen)
    {
        // The row's radius is the list's less its padding, 28 - 12 = 16, which keeps the two
        // curves parallel in the corners.
        var row = Box(text, chosen ? Palette.Sand : Colour.Clear, FieldRadius - Spacing.Tiny)
            .Sized(Spacing.ContentWidth, RowHeight)
            .Holding(FieldText(text, chosen ? Palette.Accent : Palette.Ink).Stretched(Spacing.Small, Spacing.Small, 0, 0));
        row.Require<Image>().BlocksTouches = true;
        return row;
    }

    /// <summary>One unshrinking line of text, from the left and centred in height.</summary>
    private static SceneObject FieldText(string text, Colour colour)
    {
        var draft = Text("", TextSize.Body, colour, alignment: Alignment.Left).Named("Text").Stretched();
        // The text goes straight onto the label, past the key lookup in Text, so one that starts
        // with $ is shown as it stands.
        var label = draft.Require<Label>();
        (label.Text, label.BestFit, label.Wraps) = (text, false, false);
        return draft;
    }
}
