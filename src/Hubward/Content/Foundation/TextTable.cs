namespace Hubward.Content;

/// <summary>Where the texts come from, and what the tokens inside them mean.</summary>
public static class TextTable
{
    public static LocalizationManager Draft()
    {
        var texts = new LocalizationManager
        {
            PathToTSVFile = "Texts",
            TSVFilename = "texts.tsv",
            VariableDefaultColor = Palette.Accent,
            VariableColors = [new("c1", Palette.Accent), new("c2", Palette.Teal)],
            RichTextSymbols = [new("**", "b")],
        };
        texts.Generate();
        return texts;
    }
}
