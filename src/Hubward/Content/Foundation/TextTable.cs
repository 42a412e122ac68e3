namespace Hubward.Content;

/// <summary>Where the texts come from, and what the tokens inside them mean.</summary>
public static class TextTable
{
    private static readonly Colour Accent = Colour.Hex(0xF2704F);
    private static readonly Colour Calm = Colour.Hex(0x2A9D9F);

    public static LocalizationManager Draft()
    {
        var texts = new LocalizationManager
        {
            PathToTSVFile = "Texts",
            TSVFilename = "texts.tsv",
            VariableDefaultColor = Accent,
            VariableColors = [new("c1", Accent), new("c2", Calm)],
            RichTextSymbols = [new("**", "b")],
        };
        texts.Generate();
        return texts;
    }
}
