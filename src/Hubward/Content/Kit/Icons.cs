/*
 * Draws the white icons in code, on a square of about 100 by 100 with y growing downwards. The
 * steps of a shape run in order: Cut makes those after it erase what is already there, and Draw on
 * the shape goes back to painting. Most fields pass their steps to the static Draw, which starts a
 * fresh shape. Star and gear outlines come from Spikes. The fields don't read one another, so
 * their order is free.
 */
namespace Hubward.Content;

/// <summary>The game's icons. Those in this file are white and take a tint.</summary>
public static partial class Icons
{
    /// <summary>
    /// Stroke widths that several icons share. As constants they have their values before any
    /// sprite field is set.
    /// </summary>
    private const float Line = 13;
    private const float Thin = 9;

    public static readonly Sprite Play = Draw("Play", s => s.Fill("M 32 20 82 50 32 80 Z", 9));
    public static readonly Sprite Pause = Draw("Pause", s => s.Box(19, 14, 43, 86, 9).Box(57, 14, 81, 86, 9));
    public static readonly Sprite Fast = Draw("Fast", s => s.Fill("M 14 27 47 50 14 73 Z", 7).Fill("M 56 27 89 50 56 73 Z", 7));
    public static readonly Sprite Slow = Draw("Slow", s => s.Box(12, 20, 30, 80, 8).Fill("M 48 27 85 50 48 73 Z", 7));
    /// <summary>
    /// The arc runs clockwise from 75 to 365 degrees, so it ends just past the top, at the base of
    /// the arrowhead.
    /// </summary>
    public static readonly Sprite Retry = Draw("Retry", s => s.Stroke("A 50 54 32 75 365", Line).Fill("M 52 8 72 23 52 38 Z", 4));
    public static readonly Sprite Left = Draw("Left", s => s.Stroke("M 62 18 30 50 62 82", 16));
    public static readonly Sprite Right = Draw("Right", s => s.Stroke("M 38 18 70 50 38 82", 16));
    public static readonly Sprite Up = Draw("Up", s => s.Stroke("M 18 62 50 30 82 62", 16));
    public static readonly Sprite Down = Draw("Down", s => s.Stroke("M 18 38 50 70 82 38", 16));
    public static readonly Sprite Next = Draw("Next", s => s.Stroke("M 14 50 84 50 M 56 20 86 50 56 80", 15));
    public static readonly Sprite Back = Draw("Back", s => s.Stroke("M 86 50 16 50 M 44 20 14 50 44 80", 15));
    public static readonly Sprite Close = Draw("Close", s => s.Stroke("M 22 22 78 78 M 78 22 22 78", 17));
    public static readonly Sprite Tick = Draw("Tick", s => s.Stroke("M 16 54 39 76 84 26", 16));
    public static readonly Sprite Plus = Draw("Plus", s => s.Stroke("M 50 17 50 83 M 17 50 83 50", 18));
    public static readonly Sprite Dot = Draw("Dot", s => s.Disc(50, 50, 44));
    public static readonly Sprite Ring = Draw("Ring", s => s.Ring(50, 50, 37, 14));
    /// <summary>
    /// The top tip is at 53 - 40 = 13 and the two lowest at 53 + 40 × 0.81 = 85.4, so a centre of
    /// 53 makes the star look centred on 50.
    /// </summary>
    public static readonly Sprite Star = new VectorSprite("Star", StarShape(50, 53, 40, 7));
    /// <summary>
    /// The disc of 34 covers the notches, which go in to 28, so that only the outer part of the
    /// teeth stands out. The hole is cut last, through both.
    /// </summary>
    public static readonly Sprite Gear = Draw("Gear", s => s
        .Disc(50, 50, 34).Fill(Spikes(50, 50, 8, 43, 28, 0.2f), 3).Cut().Disc(50, 50, 15));
    public static readonly Sprite Heart = Draw("Heart", s => s
        .Fill("M 50 84 C 0 52 6 18 30 18 Q 44 18 50 34 Q 56 18 70 18 C 94 18 100 52 50 84 Z", 4));
    public static readonly Sprite Sparkle = Draw("Sparkle", s => s
        .Fill("M 50 6 Q 55 45 94 50 Q 55 55 50 94 Q 45 55 6 50 Q 45 45 50 6 Z", 2));
    public static readonly Sprite Info = Draw("Info", s => s
        .Disc(50, 50, 45).Cut().Disc(50, 28, 7.5f).Stroke("M 50 48 50 73", Line));
    public static readonly Sprite Clock = Draw("Clock", s => s.Ring(50, 50, 39, 11).Stroke("M 50 29 50 52 65 61", 10));
    public static readonly Sprite Power = Draw("Power", s => s.Stroke("A 50 54 33 40 320 M 50 11 50 48", Line));
    public static readonly Sprite Mail = Draw("Mail", s => s.Box(6, 18, 94, 82, 13).Cut().Stroke("M 22 35 50 57 78 35", Thin));
    public static readonly Sprite Video = Draw("Video", s => s.Box(4, 22, 66, 78, 14).Fill("M 75 43 92 31 92 69 75 57 Z", 4));
    public static readonly Sprite Flag = Draw("Flag", s => s
        .Stroke("M 22 12 22 90", 11).Fill("M 24 16 82 16 68 35 82 54 24 54 Z", 4));

    public static readonly Sprite Map = Draw("Map", s => s
        .Fill("M 10 25 36 15 64 25 90 15 90 75 64 85 36 75 10 85 Z", 4).Cut().Stroke("M 36 27 36 64 M 64 36 64 73", 7));

    /// <summary>
    /// The shackle rises from the left, follows a half circle over the top from 270 to 450 degrees
    /// and comes down on the right. It is drawn before Cut, so only the keyhole is erased.
    /// </summary>
    public static readonly Sprite Lock = Draw("Lock", s => s
        .Box(16, 42, 84, 94, 13).Stroke("M 31 46 A 50 30 19 270 450 L 69 46", 11).Cut().Disc(50, 63, 8).Stroke("M 50 64 50 77", 8));

    /// <summary>
    /// Cutting 22 and then drawing 13 leaves a clear ring of 9 round the pupil.
    /// </summary>
    public static readonly Sprite Eye = Draw("Eye", s => s
        .Fill("M 7 50 C 28 11 72 11 93 50 C 72 89 28 89 7 50 Z", 3).Cut().Disc(50, 50, 22).Draw().Disc(50, 50, 13));

    public static readonly Sprite Language = Draw("Language", s => s
        .Ring(50, 50, 40, Thin).Stroke("M 50 10 C 25 30 25 70 50 90 C 75 70 75 30 50 10 M 11 50 89 50", 8));

    public static readonly Sprite Picture = Draw("Picture", s => s
        .Box(6, 14, 94, 86, 14).Cut().Fill("M 20 72 38 46 52 64 63 54 80 72 Z", 3).Disc(69, 34, 8));

    public static readonly Sprite Bag = Draw("Bag", s => s
        .Fill("M 23 40 77 40 82 85 18 85 Z", 8).Stroke("M 34 38 A 50 26 16 270 450 L 66 38", Thin).Cut()
        .Stroke("A 50 52 16 100 260", 8));

    /// <summary>
    /// The ribbon is cut through both boxes first. Drawing then has to be switched on again, or the
    /// bow would erase too.
    /// </summary>
    public static readonly Sprite Gift = Draw("Gift", s => s
        .Box(8, 30, 92, 50, 7).Box(15, 56, 85, 94, 8).Cut().Stroke("M 50 28 50 98", 8)
        .Draw().Stroke("M 50 28 C 44 0 14 8 32 27 M 50 28 C 56 0 86 8 68 27", 8));

    /// <summary>
    /// The person behind is drawn first. The cut uses the front body with a rounding of 10 instead
    /// of 4, which clears a gap round it before it is painted.
    /// </summary>
    public static readonly Sprite People = Draw("People", s => s
        .Disc(72, 36, 13).Fill("A 72 78 19 270 450 Z", 4).Cut().Fill("A 37 82 27 270 450 Z", 10)
        .Draw().Disc(37, 29, 17).Fill("A 37 82 27 270 450 Z", 4));

    public static readonly Sprite Speech = Draw("Speech", s => s
        .Box(6, 12, 94, 74, 20).Fill("M 28 68 50 68 26 90 Z", 3).Cut().Disc(29, 43, 6.5f).Disc(50, 43, 6.5f).Disc(71, 43, 6.5f));

    public static readonly Sprite Notes = Draw("Notes", s => s
        .Box(16, 6, 84, 94, 13).Cut().Stroke("M 34 30 66 30 M 34 50 66 50 M 34 70 54 70", Thin));

    public static readonly Sprite Hand = Draw("Hand", s => s
        .Stroke("M 41 13 41 60", 17).Stroke("M 57 44 57 60 M 72 48 72 62", 15).Stroke("M 19 56 40 80", 15).Box(33, 50, 84, 94, 19));

    private static VectorSprite Draw(string name, Func<VectorShape, VectorShape> draw) => new(name, draw(new VectorShape()));

    /// <summary>
    /// The inner corners lie at 0.48 of the radius, which sets how deep the notches are. Zero
    /// flatness gives pointed tips.
    /// </summary>
    private static VectorShape StarShape(float x, float y, float radius, float rounding) =>
        new VectorShape().Fill(Spikes(x, y, 5, radius, radius * 0.48f, 0), rounding);

    /// <summary>
    /// The outline of a star or, with flat tips, of a gear. The flatness is a share of the step between two tips.
    /// </summary>
    private static string Spikes(float x, float y, int count, float outer, float inner, float flatness)
    {
        // Step 0 points straight up and each whole step is one tip further clockwise, hence sine
        // for x and minus cosine for y. For Star, step 0 at radius 40 gives "50 13 ", and step 0.5
        // at radius 19.2 gives "61.29 37.47 ".
        string Corner(float step, float radius)
        {
            (var sin, var cos) = MathF.SinCos(step / count * MathF.Tau);
            // The invariant culture keeps the decimal point, as a decimal comma would spoil the
            // path. The space at the end separates this corner from the next.
            return FormattableString.Invariant($"{x + sin * radius:0.##} {y - cos * radius:0.##} ");
        }

        // Each tip gives four corners, two outside and two inside. For the gear a step is 45
        // degrees, so a flatness of 0.2 makes a tooth 2 × 0.14 × 45 = 12.6 degrees wide and a
        // notch 18. With 0, each pair falls on one point.
        var corners = Enumerable.Range(0, count).Select(tip =>
            Corner(tip - flatness * 0.7f, outer) + Corner(tip + flatness * 0.7f, outer)
            + Corner(tip + 0.5f - flatness, inner) + Corner(tip + 0.5f + flatness, inner));
        return $"M {string.Concat(corners)}Z";
    }
}
