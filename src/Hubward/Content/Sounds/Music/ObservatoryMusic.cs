/*
 * Writes the observatory's lullaby: two rounds of sixteen bars with the tune, then an eight-bar
 * interlude without it. Compose lays the parts over one chord list, from which the interlude is
 * cut.
 */
using static Hubward.Content.Instruments;

namespace Hubward.Content;

/// <summary>A lullaby in A minor, in six-eight: a music box, then a reed, then only the stars over the chords.</summary>
public static class ObservatoryMusic
{
    /// <summary>
    /// A beat here is an eighth note: at 144 a minute a bar of six lasts 2.5 seconds, and the 40
    /// bars last 100.
    /// </summary>
    public static readonly Piece Piece = new(Tempo: 144, BeatsPerBar: 6, Bars: 40, RoomSeconds: 3.8f, Compose);

    private const string Am = "A2 E3 G3 C4 E4", F = "F2 C3 F3 A3 E4", C = "C3 E3 G3 C4 G4", GOverB = "B2 D3 G3 B3 D4";
    private const string Dm = "D2 D3 F3 A3 C4", Em = "E2 D3 G3 B3 E4", Esus = "E2 E3 A3 B3 E4", E = "E2 E3 G#3 B3 D4";

    private const string Tune = """
        E5:3 C5:2 B4:1      | A4:3 C5:3      | G5:3 E5:2 C5:1      | D5:5 r:1  |
        E5:3 C5:2 E5:1      | A5:3 G5:2 E5:1 | F5:2 E5:1 D5:2 C5:1 | B4:4 r:2  |
        A4:1 C5:1 E5:1 A5:3 | B5:2 A5:1 G5:3 | C6:3 G5:2 E5:1      | E5:5 r:1  |
        F5:3 D5:2 A4:1      | C5:3 E5:3      | B4:3 A4:3           | G#4:3 r:3
        """;

    /// <summary>
    /// Eight bars, one for each chord of the interlude; the closing G#5 belongs to its last chord,
    /// E.
    /// </summary>
    private const string Stars = """
        r:1 E6:2 B5:3 | r:2 C6:1 A5:3 | r:1 G6:2 E6:3 | r:3 D6:3 | r:1 F6:2 C6:3 | r:2 E6:1 A5:3 | r:3 B5:3 | r:3 G#5:3
        """;

    private static void Compose(Score score)
    {
        string[] chords = [Am, F, C, GOverB, Am, F, Dm, Em, F, GOverB, C, Am, Dm, F, Esus, E];
        // Takes the first four chords and the last four, so the round still closes on E, which
        // leads back to the opening Am. Its eight bars bring 16 and 16 to 40; a longer interlude
        // would run past the piece, and Score would throw.
        string[] interlude = [.. chords[..4], .. chords[^4..]];
        score.Hold(Pad, 0, [.. chords, .. chords, .. interlude], 0.17f)
            .Figure(Bass, 0, [.. chords, .. chords, .. interlude], "0", 0.55f)
            .Figure(Keys, 0, chords, "1234--", 0.28f, pan: -0.3f)
            .Melody(MusicBox, 0, Tune, 0.95f, pan: 0.15f)
            .Figure(Harp, 16, chords, "123432", 0.27f, pan: -0.35f)
            .Melody(Reed, 16, Tune, 0.55f, pan: 0.1f)
            .Melody(Celesta, 16, Tune, 0.2f, pan: 0.5f, octave: 1)
            .Figure(Keys, 32, interlude, "1-34--", 0.32f, pan: -0.3f)
            .Melody(Glass, 32, Stars, 0.36f, pan: 0.4f);
    }
}
