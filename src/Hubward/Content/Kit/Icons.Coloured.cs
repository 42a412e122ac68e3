/*
 * Builds the icons that carry their own colours. The stars and the token are stacks of
 * VectorLayers, painted from first to last, with outlines from StarShape and Spikes. The sound and
 * vibration icons go through Inked, which puts one shape into a single ink layer.
 */
namespace Hubward.Content;

// These have colours of their own, and are shown without a tint.
public static partial class Icons
{
    private const string Speaker = "M 10 39 25 39 45 21 45 79 25 61 10 61 Z";

    /// <summary>
    /// The amber star sits 3.5 lower than the gold one over it, and so shows as a lower edge.
    /// </summary>
    public static readonly Sprite GoldStar = new VectorSprite("GoldStar",
        new VectorLayer(StarShape(50, 54.5f, 39, 8), Palette.Amber),
        new VectorLayer(StarShape(50, 51, 39, 8), Palette.Gold),
        new VectorLayer(new VectorShape().Stroke("M 49.5 17 43 32 M 36 37.5 35 37.7", 5), Colour.Hex(0xFFF0B8)));

    public static readonly Sprite EmptyStar = new VectorSprite("EmptyStar",
        new VectorLayer(StarShape(50, 54.5f, 39, 8), Palette.Stone.Shaded(0.9f)),
        new VectorLayer(StarShape(50, 51, 39, 8), Palette.Stone));

    public static readonly Sprite Token = new VectorSprite("Token",
        new VectorLayer(new VectorShape().Disc(50, 53, 44), Palette.Amber),
        new VectorLayer(new VectorShape().Disc(50, 47, 44), Palette.Gold),
        new VectorLayer(new VectorShape().Ring(50, 47, 32, 5).Fill(Spikes(50, 47, 4, 19, 8, 0), 3), Palette.Amber));

    public static readonly Sprite SoundOn = Inked("SoundOn", s => s
        .Fill(Speaker, 5).Stroke("A 48 50 22 52 128 M 78 22 A 48 50 41 47 133", Thin));
    public static readonly Sprite SoundOff = Inked("SoundOff", s => s.Fill(Speaker, 5).Stroke("M 66 38 90 62 M 90 38 66 62", Thin));
    public static readonly Sprite VibrationOn = Inked("VibrationOn", s => Phone(s)
        .Stroke("M 15 32 7 44 15 56 7 68 M 85 32 93 44 85 56 93 68", 7));

    /// <summary>
    /// The cut clears a band of 20 across the phone, and the line of 9 drawn in it leaves a gap of
    /// 5.5 on each side.
    /// </summary>
    public static readonly Sprite VibrationOff = Inked("VibrationOff", s => Phone(s)
        .Cut().Stroke("M 14 16 86 84", 20).Draw().Stroke("M 14 16 86 84", Thin));

    private static VectorSprite Inked(string name, Func<VectorShape, VectorShape> draw) =>
        new(name, new VectorLayer(draw(new VectorShape()), Palette.Ink));

    /// <summary>
    /// The second box is cut out as the screen. The last Draw goes back to painting, which the
    /// callers' strokes depend on.
    /// </summary>
    private static VectorShape Phone(VectorShape shape) => shape.Box(26, 8, 74, 92, 12).Cut().Box(35, 19, 65, 74, 4).Draw();
}
