/*
 * Writes the map's music in two halves of sixteen bars over the same chords. The kalimba has the
 * tune first; then the flute takes it over, the harp replaces the keys, and a celesta adds the
 * Answer.
 */
using static Hubward.Content.Instruments;

namespace Hubward.Content;

/// <summary>The map's theme, in F major: a kalimba states it, and a flute answers over a moving harp.</summary>
public static class MapMusic
{
    public static readonly Piece Piece = new(Tempo: 78, BeatsPerBar: 4, Bars: 32, RoomSeconds: 2.8f, Compose);

    private const string F = "F2 F3 A3 C4 G4", Am = "A2 E3 G3 C4 E4", Bb = "Bb2 F3 A3 D4 F4", C = "C3 G3 C4 D4 G4";
    private const string Dm = "D3 F3 A3 C4 F4", Gm = "G2 F3 Bb3 D4 F4", Csus = "C3 G3 Bb3 D4 F4";

    private const string Tune = """
        A4:1 C5:.5 F5:1.5 G5:1 | E5:1.5 C5:.5 A4:2  | r:1 D5:.5 F5:.5 A5:1 F5:1 | G5:3 r:1 |
        A4:1 C5:.5 F5:1.5 G5:1 | A5:1.5 G5:.5 E5:2  | D5:1 F5:1 Bb4:1 D5:1      | C5:3 r:1 |
        r:1 F5:.5 G5:.5 A5:2   | r:1 D6:1 C6:1 A5:1 | C6:1.5 A5:.5 G5:1 F5:1    | E5:3 r:1 |
        D5:1 F5:.5 A5:1.5 G5:1 | E5:1.5 G5:.5 C5:2  | Bb4:1 D5:1 F5:2           | G4:2 r:2
        """;

    /// <summary>
    /// The rests are needed to keep the bars counted. Notes come only in each fourth bar, from its
    /// third beat, where the tune holds a long note or rests. Started at bar 16, they sound in bars
    /// 19, 23, 27 and 31.
    /// </summary>
    private const string Answer = """
        r:4 | r:4 | r:4 | r:2 D6:.5 C6:.5 G5:1 | r:4 | r:4 | r:4 | r:2 G5:.5 Bb5:.5 D6:1 |
        r:4 | r:4 | r:4 | r:2 C6:.5 A5:.5 G5:1 | r:4 | r:4 | r:4 | r:2 F5:.5 G5:.5 C6:1
        """;

    private static void Compose(Score score)
    {
        string[] chords = [F, Am, Bb, C, F, Am, Gm, Csus, Dm, Bb, F, Am, Bb, Am, Gm, Csus];
        // In "0----0--" a slot is half a beat and each dash adds another, so the bass holds 2.5
        // beats and then 1.5.
        score.Hold(Pad, 0, [.. chords, .. chords], 0.17f)
            .Figure(Bass, 0, [.. chords, .. chords], "0----0--", 0.55f)
            .Figure(Keys, 0, chords, "1-2-3-2-", 0.3f, pan: -0.3f)
            .Melody(Kalimba, 0, Tune, 1, pan: 0.1f)
            .Figure(Harp, 16, chords, "1234-32-", 0.3f, pan: -0.35f)
            .Melody(Flute, 16, Tune, 0.65f, pan: 0.1f)
            .Melody(Celesta, 16, Answer, 0.35f, pan: 0.55f);
    }
}
