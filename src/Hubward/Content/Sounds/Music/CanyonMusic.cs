/*
 * Holds the canyon's music as text and turns it into notes. Piece carries the metre and the
 * Compose method, which runs for each new Performance and writes the chords, figures and tune into
 * its Score.
 */
using static Hubward.Content.Instruments;

namespace Hubward.Content;

/// <summary>A slow walk in D Dorian: a picked guitar, a reed far off, and later a hand drum.</summary>
public static class CanyonMusic
{
    public static readonly Piece Piece = new(Tempo: 74, BeatsPerBar: 4, Bars: 32, RoomSeconds: 3.2f, Compose);

    /// <summary>
    /// The first note of a chord is its bass, which Hold leaves out; figures pick notes by digit,
    /// from 0 for the bass to 4.
    /// </summary>
    private const string Dm = "D2 D3 A3 C4 F4", GOverD = "D2 D3 G3 B3 D4", F = "F2 C3 F3 A3 C4";
    private const string C = "C3 E3 G3 C4 E4", Am = "A2 E3 A3 C4 E4", G = "G2 D3 G3 B3 D4";
    /// <summary>
    /// Only two notes, so the drum's figure may use no digit but 0 and 1.
    /// </summary>
    private const string DrumHeads = "D3 A3";

    private const string Tune = """
        r:1 A4:.5 C5:.5 D5:2   | E5:.5 D5:.5 B4:3       | r:1 A4:.5 C5:.5 D5:1 F5:1 | E5:3 r:1 |
        r:1 A4:.5 C5:.5 D5:2   | G5:1.5 E5:.5 D5:1 B4:1 | C5:1 A4:.5 G4:.5 A4:2     | r:4      |
        A5:2 G5:1 F5:1         | E5:1.5 G5:.5 E5:2      | D5:1 B4:1 G4:1 B4:1       | A4:3 r:1 |
        C5:1 F5:1 A5:1.5 G5:.5 | G5:1 D5:1 B4:2         | C5:1 E5:2 D5:.5 C5:.5     | G4:2 r:2
        """;

    private static void Compose(Score score)
    {
        // Sixteen chords, one a bar, are played twice to fill the 32 bars. The drum enters at bar
        // 8 and its 23 bars end with bar 30, leaving the last one free.
        string[] chords = [Dm, GOverD, Dm, C, Dm, GOverD, F, Am, F, C, G, Dm, F, G, Am, C];
        score.Hold(Pad, 0, [.. chords, .. chords], 0.13f)
            .Figure(Bass, 0, [.. chords, .. chords], "0--0----", 0.5f)
            .Figure(Guitar, 0, chords, "1-23-4-3", 0.34f, pan: -0.3f)
            .Melody(Reed, 0, Tune, 0.66f, pan: 0.2f)
            .Figure(Guitar, 16, chords, "12314232", 0.24f, pan: -0.45f)
            .Melody(Guitar, 16, Tune, 0.75f, pan: 0.25f)
            .Figure(Drum, 8, [.. Enumerable.Repeat(DrumHeads, 23)], "0..1..1.", 0.4f, pan: 0.3f);
    }
}
