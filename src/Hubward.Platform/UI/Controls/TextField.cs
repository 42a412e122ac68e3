namespace Hubward.Platform.UI;

/// <summary>
/// One line of text that the keyboard edits once a click has given it focus. Enter keeps the edit, Escape undoes it, and a
/// press anywhere else keeps it too. While a field has the keyboard its keys are not the app's shortcuts:
/// see <see cref="HasKeyboard"/>.
/// </summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 0.5f;

    private static TextField? focused;
    private static int releasedInFrame = -1;

    /// <summary>Raised with the text after every edit, and after Escape has restored it.</summary>
    public EventList<string> Changed = new();

    /// <summary>Raised with the text when Enter or a press elsewhere ends an edit.</summary>
    public EventList<string> Committed = new();

    private readonly TextBlock measure = new();
    private string beforeEdit = "";
    private float lastEdit;
    private float scroll;
    private int? pressedCaret;

    static TextField() => StaticState.OnReset(() => (focused, releasedInFrame) = (null, -1));

    /// <summary>The field that the keyboard types into, if any.</summary>
    public static TextField? Focused => focused;

    /// <summary>
    /// Whether keys belong to a text field in this frame: while one has focus, and in the frame in which Enter or Escape ended
    /// its edit, so that the same key does not reach a shortcut too.
    /// </summary>
    public static bool HasKeyboard => focused is not null || releasedInFrame == Clock.FrameCount;

    /// <summary>Setting it raises nothing, and keeps the caret within it.</summary>
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            Caret = Math.Min(Caret, field.Length);
        }
    } = "";

    public TextContent Content { get; set; }

    /// <summary>The number of characters before the caret.</summary>
    public int Caret { get; private set; }

    public bool IsFocused => focused == this;

    /// <summary>Shows the text on one line, from the left. Its parent's rectangle is the window that it scrolls in.</summary>
    public Label? Label { get; set; }

    /// <summary>A thin bar below the label, anchored at its left, that marks the caret while the field has focus.</summary>
    public UIRect? CaretMark { get; set; }

    /// <summary>Shown in place of the text while the text is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Shown while the field has focus.</summary>
    public SceneObject? FocusMark { get; set; }

    /// <summary>Gives the field the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused || !IsUsable)
            return;
        focused?.Release(commit: true);
        (focused, beforeEdit, lastEdit, Caret) = (this, Text, Clock.RealTime, Text.Length);
    }

    /// <summary>Ends the edit and keeps it.</summary>
    public void Unfocus()
    {
        if (IsFocused)
            Release(commit: true);
    }

    /// <summary>Whether a text is one that the field's content allows, or the start of one.</summary>
    public bool Allows(string text) => Content switch
    {
        TextContent.Integer => IsNumberStart(text, points: 0),
        TextContent.Decimal => IsNumberStart(text, points: 1),
        _ => true,
    };

    internal static void TakeKeys()
    {
        if (focused is not { } field)
            return;
        if (field.IsRunning && field.IsUsable)
            field.Edit();
        else
            field.Release(commit: false);
    }

    /// <summary>A press that lands anywhere but on the field ends its edit.</summary>
    internal static void NoticePress(Transform? touched)
    {
        if (focused is { } field && touched?.IsBelow(field.Transform) != true)
            field.Release(commit: true);
    }

    protected internal override void WhenPressed(Vector2 position)
    {
        base.WhenPressed(position);
        pressedCaret = Label is not null && Label.UIRect.TryToLocal(position, out var local)
            ? CaretAt(local.X - Label.UIRect.LocalRect.X)
            : null;
    }

    protected internal override void WhenClicked()
    {
        Focus();
        if (IsFocused && pressedCaret is { } caret)
            (Caret, lastEdit) = (caret, Clock.RealTime);
    }

    protected override void WhenDisabled()
    {
        if (IsFocused)
            Release(commit: false);
    }

    protected override void AfterFrame()
    {
        Placeholder?.Active = Text.Length == 0 && !IsFocused;
        FocusMark?.Active = IsFocused;
        if (Label is null)
            return;

        Label.Text = Text;
        var caretX = XAt(Caret);
        if (Label.Transform.Parent?.Get<UIRect>() is { } window)
        {
            // Scrolls only as far as keeps the caret in the window, and back as the text shortens.
            // A window that layout has not yet widened has no room at all, not less than none.
            var room = Math.Max(0, window.Size.X - (CaretMark?.Size.X ?? 0));
            scroll = Math.Clamp(scroll, Math.Min(0, room - XAt(Text.Length)), 0);
            scroll = Math.Clamp(scroll, -caretX, room - caretX);
            Label.UIRect.AnchoredPosition = Label.UIRect.AnchoredPosition with { X = scroll };
        }
        if (CaretMark is not null)
        {
            CaretMark.Object.Active = IsFocused && (Clock.RealTime - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;
            CaretMark.AnchoredPosition = CaretMark.AnchoredPosition with { X = caretX };
        }
    }

    private static bool IsNumberStart(string text, int points)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '-' && i == 0 || char.IsAsciiDigit(text[i]))
                continue;
            if (text[i] != '.' || points-- == 0)
                return false;
        }
        return true;
    }

    private void Edit()
    {
        var (text, caretBefore) = (Text, Caret);
        foreach (var character in InputState.TypedText)
        {
            var longer = char.IsControl(character) ? text : text.Insert(Caret, character.ToString());
            if (longer != text && Allows(longer))
                (text, Caret) = (longer, Caret + 1);
        }

        if (InputState.WasPressedOrRepeated(Key.Backspace) && Caret > 0)
            (text, Caret) = (text.Remove(Caret - 1, 1), Caret - 1);
        if (InputState.WasPressedOrRepeated(Key.Delete) && Caret < text.Length)
            text = text.Remove(Caret, 1);
        if (InputState.WasPressedOrRepeated(Key.Left))
            Caret = Math.Max(0, Caret - 1);
        if (InputState.WasPressedOrRepeated(Key.Right))
            Caret = Math.Min(text.Length, Caret + 1);
        if (InputState.WasPressed(Key.Home))
            Caret = 0;
        if (InputState.WasPressed(Key.End))
            Caret = text.Length;
        if (Caret != caretBefore || text != Text)
            lastEdit = Clock.RealTime;

        if (text != Text)
        {
            Text = text;
            Changed.Raise(text);
        }

        if (InputState.WasPressed(Key.Enter))
            Release(commit: true);
        else if (InputState.WasPressed(Key.Escape))
        {
            Release(commit: false);
            if (Text != beforeEdit)
            {
                Text = beforeEdit;
                Changed.Raise(Text);
            }
        }
    }

    private void Release(bool commit)
    {
        (focused, releasedInFrame) = (null, Clock.FrameCount);
        if (commit)
            Committed.Raise(Text);
    }

    /// <summary>The distance from the label's left edge to the caret before a character.</summary>
    private float XAt(int index)
    {
        Measure();
        return MeasuredX(index);
    }

    private int CaretAt(float x)
    {
        Measure();
        var best = 0;
        for (var i = 1; i <= Text.Length; i++)
        {
            if (MathF.Abs(MeasuredX(i) - x) < MathF.Abs(MeasuredX(best) - x))
                best = i;
        }
        return best;
    }

    private float MeasuredX(int index) =>
        index == 0 ? 0 : index < measure.Letters.Count ? measure.Letters[index].X : measure.Size.X;

    private void Measure()
    {
        if (Label is null)
            return;
        RichText.Read(Text, Label.Face, Label.FontSize, measure.Letters);
        measure.Break(float.PositiveInfinity, 1, Label.LineHeight);
    }
}
