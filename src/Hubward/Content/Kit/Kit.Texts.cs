namespace Hubward.Content;

public static partial class Kit
{
    private const float LineRoom = 1.3f;

    /// <summary>
    /// One line of text that shrinks to fit its rectangle. Here and in every other part, a text that starts with <c>$</c> is a key
    /// of the text table and follows the language.
    /// </summary>
    public static SceneObject Text(
        string text, int size = TextSize.Body, Colour? colour = null, bool bold = false, Alignment alignment = Alignment.Centre)
    {
        var label = new Label
        {
            FontSize = size,
            MaxFontSize = size,
            MinFontSize = Math.Min(size, TextSize.Smallest),
            BestFit = true,
            Bold = bold,
            Colour = colour ?? Palette.Ink,
            Alignment = alignment,
        };
        var draft = Area("Text", Spacing.ContentWidth, size * LineRoom).With(label);
        if (text.IsLocalizationText())
            draft.Add(new LocalizationUIText { m_LocalizationId = text.GetLocalizationKey() });
        else
            label.Text = text;
        return draft;
    }

    public static SceneObject Heading(string text) => Text(text, TextSize.Heading, bold: true).Named("Heading");

    public static SceneObject Caption(string text) => Text(text, TextSize.Caption, Palette.FadedInk).Named("Caption");

    /// <summary>Text that wraps and grows as tall as it needs.</summary>
    public static SceneObject Paragraph(string text, int size = TextSize.Body, Alignment alignment = Alignment.Centre)
    {
        var paragraph = Text(text, size, alignment: alignment).Named("Paragraph").With(new SizeFitter());
        paragraph.Require<Label>().BestFit = false;
        return paragraph;
    }

    /// <summary>White text that stays readable straight over the scenery.</summary>
    public static SceneObject FloatingText(string text, int size) =>
        Text(text, size, Colour.White, bold: true)
            .With(new DropShadow { Colour = Palette.Night.WithAlpha(0.45f), Distance = new Vector2(0, -size / 16f) });

    /// <summary>Makes a text appear letter by letter when its script asks.</summary>
    public static TextTimedDisplayer Typewriter(SceneObject text, float secondsIn = 0.4f, float secondsOut = 0.15f) =>
        text.Add(new TextTimedDisplayer { m_StartTransitionTime = secondsIn, m_EndTransitionTime = secondsOut });
}
