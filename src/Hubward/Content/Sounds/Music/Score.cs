using System.Globalization;

namespace Hubward.Content;

/// <summary>Turns written melodies, chords and figures into the notes of a piece. Bars are counted from 0.</summary>
public sealed class Score(Piece piece)
{
    /// <summary>The strength of a part of gain 1, which keeps the music well under the sound effects.</summary>
    private const float Quiet = 0.1f;

    private const float LatestSeconds = 0.012f;
    private const float OffbeatStrength = 0.85f;
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Random hand = new(piece.Bars);

    public List<Note> Notes { get; } = [];

    /// <summary>Writes a line such as "C5:1 E5:.5 r:2.5 | G5:4": notes or rests, each with its beats, and bar lines.</summary>
    public Score Melody(Instrument instrument, int firstBar, string bars, float gain, float pan = 0, int octave = 0)
    {
        foreach (var (index, bar) in bars.Split('|', Tidy).Index())
        {
            float beat = 0;
            foreach (var written in bar.Split(' ', Tidy).Select(note => note.Split(':')))
            {
                var beats = float.Parse(written[1], CultureInfo.InvariantCulture);
                if (written[0] != "r")
                    Add(instrument, firstBar + index, beat, beats, Pitch.Of(written[0]) * MathF.Pow(2, octave), gain, pan);
                beat += beats;
            }

            if (beat != piece.BeatsPerBar)
                throw new FormatException($"The bar \"{bar}\" has {beat} beats, not {piece.BeatsPerBar}.");
        }
        return this;
    }

    /// <summary>Holds one chord in each bar, without its bass note, and spreads its voices from left to right.</summary>
    public Score Hold(Instrument instrument, int firstBar, string[] chords, float gain, int octave = 0)
    {
        foreach (var (index, chord) in chords.Index())
        {
            foreach (var (voice, hertz) in Pitch.OfAll(chord).Skip(1).Index())
            {
                var pan = voice % 2 == 0 ? -0.5f : 0.5f;
                Add(instrument, firstBar + index, 0, piece.BeatsPerBar, hertz * MathF.Pow(2, octave), gain, pan);
            }
        }
        return this;
    }

    /// <summary>
    /// Plays the same figure over each bar's chord. The figure, such as "0.23-1..", divides the bar evenly: a digit picks a
    /// note of the chord, counted from its bass; a dash holds that note on; a dot rests.
    /// </summary>
    public Score Figure(
        Instrument instrument, int firstBar, string[] chords, string figure, float gain, float pan = 0, int octave = 0)
    {
        var step = (float)piece.BeatsPerBar / figure.Length;
        foreach (var (index, chord) in chords.Index())
        {
            var pitches = Pitch.OfAll(chord);
            foreach (var (slot, sign) in figure.Index().Where(entry => char.IsDigit(entry.Item)))
            {
                var beats = step * (1 + figure.Skip(slot + 1).TakeWhile(next => next == '-').Count());
                Add(instrument, firstBar + index, slot * step, beats, pitches[sign - '0'] * MathF.Pow(2, octave), gain, pan);
            }
        }
        return this;
    }

    // No hand strikes twice alike: each note comes a little late, and a little softer or louder.
    private void Add(Instrument instrument, int bar, float beat, float beats, float hertz, float gain, float pan)
    {
        if (bar >= piece.Bars)
            throw new FormatException($"Bar {bar} lies beyond the piece's {piece.Bars} bars.");

        double start = (bar * piece.BeatsPerBar + beat) * piece.SecondsPerBeat + hand.NextSingle() * LatestSeconds;
        var strength = Quiet * gain * (beat == 0 ? 1 : OffbeatStrength) * float.Lerp(0.88f, 1.08f, hand.NextSingle());
        Notes.Add(new Note(instrument, start, beats * piece.SecondsPerBeat, hertz, strength) { Pan = pan });
    }
}
