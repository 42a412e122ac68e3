/*
 * Turns note names into hertz by counting semitones from A4.
 */
namespace Hubward.Content;

/// <summary>Note names such as "C4", "F#5" and "Bb2", in equal temperament.</summary>
public static class Pitch
{
    private const string Semitones = "C D EF G A B";
    private const float ConcertA = 440;

    public static float Of(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = name[^1] - '0';
        // Spaces in Semitones stand for the black keys, so an index counts semitones: "Bb2" gives
        // 11 - 1 - 9 - 24 = -23, about 116.5 Hz.
        var fromConcertA = Semitones.IndexOf(name[0]) + accidental - Semitones.IndexOf('A') + 12 * (octave - 4);
        return ConcertA * MathF.Pow(2, fromConcertA / 12f);
    }

    public static float[] OfAll(string names) => Array.ConvertAll(names.Split(' ', StringSplitOptions.RemoveEmptyEntries), Of);
}
