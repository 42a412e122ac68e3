using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Hubward.Platform.UI;

/// <summary>A TrueType face from the content folder. Its measures are fractions of the font size.</summary>
public sealed unsafe class Font : IAsset
{
    /// <summary>Small glyphs are rasterised at this many offsets within a pixel, which keeps their spacing even.</summary>
    internal const int Phases = 3;

    private const string DefaultName = "Nunito-Bold";
    private const string HeavyName = "Nunito-Black";
    private const int SizeSteps = 4;

    // Faces never change, so they outlive a host.
    private static readonly Dictionary<string, Font> Loaded = [];

    private readonly stbtt_fontinfo face;
    private readonly float unit;
    private readonly Dictionary<char, int> glyphs = [];
    private readonly Dictionary<(char, char), float> kernings = [];

    private Font(string name, stbtt_fontinfo face)
    {
        Name = name;
        this.face = face;
        unit = stbtt_ScaleForMappingEmToPixels(face, 1);
        int left, bottom, right, top;
        stbtt_GetGlyphBox(face, GlyphOf('H'), &left, &bottom, &right, &top);
        CapitalHeight = top * unit;
    }

    /// <summary>The face of labels that name no other.</summary>
    public static Font Default => Named(DefaultName);

    /// <summary>The face of bold text.</summary>
    public static Font Heavy => Named(HeavyName);

    public string Name { get; }

    internal float CapitalHeight { get; }

    /// <summary>Loads <c>Fonts/name.ttf</c>.</summary>
    /// <exception cref="ContentException">The file is missing or is not a font.</exception>
    public static Font Named(string name)
    {
        if (Loaded.TryGetValue(name, out var font))
            return font;
        var path = PathOf(name);
        var face = CreateFont(ContentFiles.ReadBytes(path), 0) ?? throw new ContentException($"{path} is not a font.");
        return Loaded[name] = new Font(name, face);
    }

    /// <summary>Loads <c>Fonts/name.ttf</c> if there is such a file.</summary>
    public static Font? Find(string name) => ContentFiles.Exists(PathOf(name)) ? Named(name) : null;

    public bool HasGlyph(char character) => GlyphOf(character) != 0;

    internal float Advance(char character)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(face, GlyphOf(character), &advance, &bearing);
        return advance * unit;
    }

    internal float Kerning(char first, char second)
    {
        if (!kernings.TryGetValue((first, second), out var kerning))
            kernings[(first, second)] = kerning = stbtt_GetGlyphKernAdvance(face, GlyphOf(first), GlyphOf(second)) * unit;
        return kerning;
    }

    /// <summary>Finds or rasterises a glyph; <paramref name="corner"/> is its bottom left, in pixels from the pen.</summary>
    internal AtlasRegion Rasterise(UIAtlas atlas, char character, float pixelSize, int phase, out Vector2 corner)
    {
        int glyph = GlyphOf(character), steps = Scalar.RoundToInt(pixelSize * SizeSteps);
        float scale = unit * steps / SizeSteps, shift = (float)phase / Phases;
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(face, glyph, scale, scale, shift, 0, &left, &top, &right, &bottom);

        // A blank pixel all round lets the edge fade when the text is scaled or turned.
        corner = new Vector2(left - 1, -bottom - 1);
        var key = (this, glyph, steps * Phases + phase);
        if (atlas.TryFind(key, out var region) || right <= left)
            return region;

        region = atlas.Reserve(key, right - left + 2, bottom - top + 2);
        if (region.Width > 0)
        {
            fixed (byte* target = atlas.Row(region, 1))
                stbtt_MakeGlyphBitmapSubpixel(face, target + 1, right - left, bottom - top, UIAtlas.Size, scale, scale, shift, 0,
                    glyph);
        }
        return region;
    }

    private static string PathOf(string name) => $"Fonts/{name}.ttf";

    private int GlyphOf(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = stbtt_FindGlyphIndex(face, character);
        return glyph;
    }
}
