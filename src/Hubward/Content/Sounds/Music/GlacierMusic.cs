/*
 * Writes the glacier's music: sixteen bars of chords and tune, heard twice. Glass carries the tune
 * first and the flute repeats it, while pad and bass run through both halves.
 */
using static Hubward.Content.Instruments;

namespace Hubward.Content;

/// <summary>Still, bright air in C Lydian: glass over wide chords, then a flute under falling snow.</summary>
public static class GlacierMusic
{
    public static readonly Piece Piece = new(Tempo: 68, BeatsPerBar: 4, Bars: 32, RoomSeconds: 4.5f, Compose);

    /// <summary>
    /// The first note need not be the chord's root: DOverC sets a D chord over C, and only the bass
    /// part plays that C.
    /// </summary>
    private const string C = "C3 G3 B3 E4 G4", DOverC = "C3 A3 D4 F#4 A4", Em = "E2 G3 D4 G4 B4", Am = "A2 G3 C4 E4 B4";
    private const string GOverB = "B2 G3 D4 G4 A4", Bm = "B2 A3 D4 F#4 A4", Dsus = "D3 A3 D4 E4 A4";

    /// <summary>
    /// Each bar must add up to exactly 4 beats, or Melody throws. Line breaks belong beside a bar
    /// line, where they are trimmed away.
    /// </summary>
    private const string Tune = """
        G5:1 B5:1 D6:2          | F#6:1.5 D6:.5 A5:2 | G5:1 B5:1 E6:2      | D6:3 r:1 |
        B5:1 D6:1 G6:1.5 F#6:.5 | D6:2 A5:2          | C6:1 B5:1 G5:1 E5:1 | A5:3 r:1 |
        r:1 E6:1 D6:1 B5:1      | D6:3 G5:1          | r:1 C6:1 B5:1 G5:1  | B5:3 r:1 |
        E5:1 G5:1 B5:2          | A5:1 F#5:1 D6:2    | C6:1.5 B5:.5 G5:2   | A5:2 r:2
        """;

    private static void Compose(Score score)
    {
        string[] chords = [C, DOverC, C, DOverC, Em, Bm, Am, Dsus, C, GOverB, Am, Em, C, DOverC, Am, Dsus];
        // The bass figure "0" has one slot, so its note lasts the whole bar. The first celesta
        // figure has eight, half a beat each, and sounds only between the beats. The flute's
        // octave of -1 halves each frequency, placing the tune below the glass.
        score.Hold(Pad, 0, [.. chords, .. chords], 0.19f)
            .Figure(Bass, 0, [.. chords, .. chords], "0", 0.45f)
            .Figure(Celesta, 0, chords, ".1.3.2.4", 0.22f, pan: -0.45f)
            .Melody(Glass, 0, Tune, 0.66f, pan: 0.2f)
            .Figure(Celesta, 16, chords, "43214.3.", 0.17f, pan: 0.5f, octave: 1)
            .Melody(Flute, 16, Tune, 0.62f, pan: -0.15f, octave: -1);
    }
}
