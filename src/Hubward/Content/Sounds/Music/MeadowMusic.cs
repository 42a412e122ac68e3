/*
 * Writes the meadow's waltz as three rounds of the same sixteen chords. The flute has the tune in
 * the first, kalimba and marimba share it in the second, and the third leaves the harp alone with
 * the Birds over pad and bass.
 */
using static Hubward.Content.Instruments;

namespace Hubward.Content;

/// <summary>A morning waltz in G major, for flute and harp, then for kalimba, and once more with the tune left out.</summary>
public static class MeadowMusic
{
    public static readonly Piece Piece = new(Tempo: 92, BeatsPerBar: 3, Bars: 48, RoomSeconds: 2.4f, Compose);

    private const string G = "G2 D3 G3 B3 D4", DOverF = "F#2 D3 A3 D4 F#4", Em = "E2 E3 G3 B3 D4", C = "C3 E3 G3 C4 G4";
    private const string Am = "A2 E3 G3 C4 E4", Bm = "B2 F#3 A3 D4 F#4", Dsus = "D3 G3 A3 D4 A4", D = "D3 F#3 A3 D4 F#4";

    private const string Tune = """
        D5:1 G5:1.5 A5:.5     | A5:2 F#5:1         | G5:1 E5:1 B4:1         | E5:2 r:1 |
        D5:1 G5:1 B5:1        | A5:1.5 F#5:.5 D5:1 | E5:1 G5:1 E5:1         | D5:2 r:1 |
        E5:.5 G5:.5 C6:1 B5:1 | A5:2 D5:1          | F#5:.5 A5:.5 B5:1 A5:1 | G5:2 r:1 |
        C5:1 E5:1 A5:1        | G5:1.5 E5:.5 C5:1  | D5:3                   | A4:1 r:2
        """;

    /// <summary>
    /// Sixteen bars, sounding in every second one. Melody compares each bar's sum with 3 exactly;
    /// quarters and halves add up without rounding, which thirds might not.
    /// </summary>
    private const string Birds = """
        r:3 | r:1.5 A5:.25 D6:1.25 | r:3 | r:1 G6:.25 E6:.25 G6:1.5 | r:3 | r:1.5 B5:.25 D6:1.25 | r:3 | r:1 A5:.5 D6:.5 F#6:1 |
        r:3 | r:1.5 F#6:.25 D6:1.25 | r:3 | r:1 E6:.25 B5:.25 E6:1.5 | r:3 | r:1.5 E6:.25 G6:1.25 | r:3 | r:1 A5:1 F#5:1
        """;

    private static void Compose(Score score)
    {
        string[] chords = [G, DOverF, Em, C, G, Bm, Am, D, C, D, Bm, Em, Am, C, Dsus, D];
        // A figure plays one note at a time, so the second round's harp needs two calls for its
        // pairs: ".22" and ".43" give G3 with D4, then G3 with B3, over the G chord. Timing and
        // loudness vary by a random sequence with a fixed seed, so reordering these calls changes
        // the small variations of the notes.
        score.Hold(Pad, 0, [.. chords, .. chords, .. chords], 0.15f)
            .Figure(Bass, 0, [.. chords, .. chords, .. chords], "0--", 0.55f)
            .Figure(Harp, 0, chords, "123432", 0.3f, pan: -0.3f)
            .Melody(Flute, 0, Tune, 0.68f, pan: 0.15f)
            .Figure(Harp, 16, chords, ".22", 0.26f, pan: -0.4f)
            .Figure(Harp, 16, chords, ".43", 0.26f, pan: -0.2f)
            .Melody(Kalimba, 16, Tune, 0.85f, pan: 0.2f)
            .Melody(Marimba, 16, Tune, 0.45f, pan: -0.1f, octave: -1)
            .Figure(Harp, 32, chords, "13243-", 0.4f, pan: -0.25f)
            .Melody(Celesta, 32, Birds, 0.32f, pan: 0.5f);
    }
}
