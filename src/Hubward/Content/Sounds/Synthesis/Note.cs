namespace Hubward.Content;

/// <summary>One note. Its sound is a function of time alone, so any stretch of it can be made without what came before.</summary>
/// <param name="Instrument">What plays it.</param>
/// <param name="Start">In seconds.</param>
/// <param name="Length">The seconds for which it is held.</param>
/// <param name="Hertz">Its frequency at the start.</param>
/// <param name="Gain">Its strength.</param>
public sealed record Note(Instrument Instrument, double Start, float Length, float Hertz, float Gain)
{
    /// <summary>Frequency and loudness are worked out once for this many samples, and are straight lines between.</summary>
    private const int BlockFrames = 64;

    private const double Rate = AudioClip.SampleRate;
    private const float HighestHertz = 11000;
    private const float Inaudible = 2e-5f;
    private const double VibratoSpeed = 5 * Math.Tau;
    private const double VibratoOnset = 0.6;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>What the frequency is multiplied by in the course of <see cref="Length"/>.</summary>
    public float Bend { get; init; } = 1;

    /// <summary>Adds the part of the note that falls within a buffer that begins at <paramref name="firstFrame"/>.</summary>
    public void AddTo(float[] stereo, long firstFrame)
    {
        var offset = (long)(Start * Rate) - firstFrame;
        var end = Math.Min((long)((Length + Instrument.Release) * Rate), stereo.Length / 2 - offset);
        for (var frame = Math.Max(0, -offset); frame < end; frame += BlockFrames)
            AddBlock(stereo, (int)(frame + offset) * 2, frame / Rate, (int)Math.Min(BlockFrames, end - frame));
    }

    private void AddBlock(float[] stereo, int index, double from, int frames)
    {
        double to = from + frames / Rate, phase = PhaseAt(from), step = (PhaseAt(to) - phase) / frames;
        float first = EnvelopeAt(from), last = EnvelopeAt(to);
        var (right, left) = MathF.SinCos((Pan + 1) * MathF.PI / 4);

        foreach (var overtone in Instrument.Overtones)
        {
            var level = first * overtone.Gain * MathF.Exp((float)-from / overtone.Decay);
            var lastLevel = last * overtone.Gain * MathF.Exp((float)-to / overtone.Decay);
            if (level + lastLevel < Inaudible || step * overtone.Ratio * Rate / Math.Tau > HighestHertz)
                continue;

            // A point that turns by a fixed angle each sample traces the sine without a call to Sin.
            var (y, x) = Math.SinCos(phase * overtone.Ratio);
            var (turnY, turnX) = Math.SinCos(step * overtone.Ratio);
            var slope = (lastLevel - level) / frames;
            for (int i = index, stop = index + frames * 2; i < stop; i += 2, level += slope)
            {
                var sample = (float)y * level;
                stereo[i] += sample * left;
                stereo[i + 1] += sample * right;
                (x, y) = (x * turnX - y * turnY, x * turnY + y * turnX);
            }
        }
    }

    private double PhaseAt(double time)
    {
        var bending = Math.Min(time, Length);
        var bent = Bend == 1 ? bending : Length * (Math.Pow(Bend, bending / Length) - 1) / Math.Log(Bend);
        var waver = Instrument.Vibrato * Math.Min(time / VibratoOnset, 1) * Math.Sin(time * VibratoSpeed) / VibratoSpeed;
        return Math.Tau * Hertz * (bent + (time - bending) * Bend + waver);
    }

    private float EnvelopeAt(double time)
    {
        var swell = Scalar.Clamp01((float)time / Instrument.Attack);
        var left = 1 - Scalar.Clamp01((float)(time - Length) / Instrument.Release);
        return Gain * swell * swell * (3 - 2 * swell) * left * left;
    }
}
