/*
 * Builds small tab-separated tables in memory and checks how markup is expanded, how faulty tables
 * are refused and how languages are chosen. Most tests call Generate on a manager of their own,
 * created afresh for each case, and then read its texts. The last one starts the foundation scene
 * instead, because labels follow the manager that is in the scene.
 */
namespace Hubward.Tests.Foundation;

public sealed class LocalizationTests
{
    private const string Header = "key\tEnglish\tGerman\n";
    private const string Red = "<color=#FF0000FF>", Blue = "<color=#0000FFFF>", End = "</color>";

    /// <summary>
    /// Variables turn red by default and blue with the prefix c1, and a pair of ** becomes a b tag.
    /// </summary>
    private readonly LocalizationManager texts = new()
    {
        VariableDefaultColor = new Colour(1, 0, 0),
        VariableColors = [new("c1", new Colour(0, 0, 1))],
        RichTextSymbols = [new("**", "b")],
    };

    /// <summary>
    /// A lone $ stays as it is, and an unknown variable leaves an empty coloured pair. "$nested$"
    /// goes through two rows and is coloured at both levels. Of three stars the last two open the
    /// bold text's content: the first pair is the symbol and the third star is text.
    /// </summary>
    [Theory]
    [InlineData("5$ only", "5$ only")]
    [InlineData("$ball$ and $c1ball$", $"{Red}Ball{End} and {Blue}Ball{End}")]
    [InlineData("$unknown$", Red + End)]
    [InlineData("$nested$", $"{Red}a {Red}Ball{End}{End}")]
    [InlineData("c1onec1 c1", $"{Blue}one{End} c1")]
    [InlineData("**bold** text", "<b>bold</b> text")]
    [InlineData("***starred**", "<b>*starred</b>")]
    [InlineData("", "No_Text_sample_English")]
    public void Markup_is_expanded_as_the_table_is_built(string written, string expanded)
    {
        // The sample row refers to rows below it, so expansion cannot finish while rows are still
        // being read one by one.
        texts.Generate($"{Header}sample\t{written}\tx\nnested\ta $ball$\tx\nball\tBall\tKugel\n");

        Assert.Equal(expanded, texts.GetText("sample", SystemLanguage.English));
    }

    /// <summary>
    /// The header counts as row 1, so the surplus cell is in row 3. In the last case hen and egg
    /// refer to each other, which has to end in a refusal and not in an endless expansion.
    /// </summary>
    [Theory]
    [InlineData(Header + "fine\ta\tb\nsurplus\ta\tb\tc", "row 3 (surplus)")]
    [InlineData("key\tEnglish\tKlingon", "row 1: \"Klingon\"")]
    [InlineData(Header + "hen\t$egg$\tx\negg\t$hen$$hen$\tx", "row hen")]
    public void A_faulty_table_is_refused_by_row_and_changes_nothing(string source, string named)
    {
        // A good table goes in first, to show that the refused one replaces neither its texts nor
        // its languages.
        texts.Generate(Header + "kept\tyes\tja");

        Assert.Contains(named, Assert.Throws<ContentException>(() => texts.Generate(source)).Message);
        Assert.Equal("ja", texts.GetText("kept", SystemLanguage.German));
        Assert.Equal(["English", "German"], texts.Languages);
    }

    [Fact]
    public void A_language_without_its_own_name_keeps_its_place_in_the_picker()
    {
        // There is a row "german" but none for English, so English is listed under its column
        // name.
        texts.Generate(Header + "german\tGerman\tDeutsch");
        texts.CreateTranslatedLanguagesList();

        Assert.Equal(["English", "Deutsch"], texts.TranslatedLanguages);
    }

    [Theory]
    [InlineData(1, "An")]
    [InlineData(99, "On")]
    public void Labels_start_in_the_stored_language_and_follow_a_change(int stored, string first)
    {
        // Stored before the managers exist, as they read it on starting. 1 selects German, and 99,
        // which is out of range, ends in English.
        using var host = FoundationHost.Start(before: () => Preferences.SetInt(PlayerSettingsInfo.LANGUAGE, stored));
        var label = host.Place(new Label(), new UIRect(), new LocalizationUIText { m_LocalizationId = "$loc_On" });
        var missing = host.Place(
            new Label(), new UIRect(), new TextBasedOnLocalization { LocalizationKey = "?", m_ReplacementText = "!" });
        Assert.Equal((first, "!"), (label.Text, missing.Text));

        LocalizationManager.Instance.OnSetLanguage.Raise(3);
        // An index of -1 must be ignored: the label and the stored setting both stay at 3, French.
        LocalizationManager.Instance.OnSetLanguage.Raise(-1);

        Assert.Equal("Oui", label.Text);
        Assert.Equal(3, Preferences.GetInt(PlayerSettingsInfo.LANGUAGE, 0));
    }
}
