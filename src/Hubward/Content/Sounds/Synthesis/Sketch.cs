namespace Hubward.Content;

/// <summary>A sound effect in the making: notes and noises are laid on it, and it is then brought to a set loudness.</summary>
public sealed class Sketch
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>The root mean square of the loudest tenth of a second, for an effect of loudness 1.</summary>
    private const float StandardLevel = 0.13f;

    private const float HighestPeak = 0.6f;
    private const float RoomSeconds = 0.9f;
    private const float LoopOverhangSeconds = 2;
    private const float FadedShare = 0.3f;

    private readonly float[] stereo;
    private readonly Random chance;
    private float room = 0.18f;

    private Sketch(string key, float seconds)
    {
        stereo = new float[(int)(seconds * Rate) * 2];
        chance = new Random(NameHash.Of(key));
    }

    /// <summary>A sound that is played once. Its end is faded, so that nothing in it can be cut off with a click.</summary>
    public static AudioClip Once(string key, float seconds, float loudness, Action<Sketch> draw) => new(key, seconds, () =>
    {
        var samples = new Sketch(key, seconds).Render(draw);
        var faded = (int)(samples.Length * FadedShare);
        for (var i = 0; i < faded; i++)
            samples[^(i + 1)] *= (float)i / faded;
        return Level(samples, loudness);
    });

    /// <summary>A sound that repeats. Whatever rings past its end is laid over its beginning, which leaves no seam.</summary>
    public static AudioClip Loop(string key, float seconds, float loudness, Action<Sketch> draw) => new(key, seconds, () =>
    {
        var unrolled = new Sketch(key, seconds + LoopOverhangSeconds).Render(draw);
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < unrolled.Length; i++)
            samples[i % samples.Length] += unrolled[i];
        return Level(samples, loudness);
    });

    /// <summary>A number from the sketch's own chance, which is the same every time it is made.</summary>
    public float Between(float low, float high) => float.Lerp(low, high, chance.NextSingle());

    /// <summary>Sets how much of the room is heard.</summary>
    public Sketch InRoom(float wet)
    {
        room = wet;
        return this;
    }

    /// <summary>Plays named notes one after another, or as a chord when the step is 0.</summary>
    public Sketch Play(Instrument instrument, string notes, float at = 0, float step = 0, float gain = 1, float hold = 0.06f)
    {
        foreach (var (index, hertz) in Pitch.OfAll(notes).Index())
            Glide(instrument, hertz, hertz, hold, at + index * step, gain);
        return this;
    }

    public Sketch Glide(Instrument instrument, float fromHertz, float toHertz, float seconds, float at = 0, float gain = 1)
    {
        new Note(instrument, at, seconds, fromHertz, gain) { Bend = toHertz / fromHertz }.AddTo(stereo, 0);
        return this;
    }

    /// <summary>Noise that starts at once and dies away: a knock, a puff, a blast.</summary>
    public Sketch Burst(float fromHertz, float toHertz, float seconds, float at = 0, float gain = 1, float focus = 1) =>
        Noise(fromHertz, toHertz, seconds, at, focus, t => gain * MathF.Min(t * seconds / 0.004f, 1) * MathF.Pow(1 - t, 3));

    /// <summary>Noise that swells and sinks: a gust, a slide.</summary>
    public Sketch Swell(float fromHertz, float toHertz, float seconds, float at = 0, float gain = 1, float focus = 1.5f) =>
        Noise(fromHertz, toHertz, seconds, at, focus, t => gain * MathF.Pow(MathF.Sin(t * MathF.PI), 2));

    /// <summary>Even noise throughout a loop of that length. Its ends overlap and add up to the power of its middle.</summary>
    public Sketch Bed(float hertz, float loopSeconds, float gain = 1, float focus = 1)
    {
        const float Overlap = 0.25f;
        var seconds = loopSeconds + Overlap;
        return Noise(hertz, hertz, seconds, 0, focus, t =>
            gain * MathF.Sqrt(MathF.Min(MathF.Min(t, 1 - t) * seconds / Overlap, 1)));
    }

    /// <summary>Strews small strokes of random pitch and strength over a stretch of time: debris, drops, grit.</summary>
    public Sketch Scatter(
        Instrument instrument, int count, float lowHertz, float highHertz, float seconds, float at = 0, float gain = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var hertz = Between(lowHertz, highHertz);
            Glide(instrument, hertz, hertz, 0.01f, at + (i + Between(0, 1)) / count * seconds, gain * Between(0.35f, 1));
        }
        return this;
    }

    private static float[] Level(float[] samples, float loudness)
    {
        const int Window = Rate / 10;
        double energy = 0, loudest = 0;
        float peak = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
            loudest = Math.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        var scale = MathF.Min(loudness * StandardLevel / (float)Math.Sqrt(loudest / Window), HighestPeak / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
        return samples;
    }

    /// <summary>White noise through a band filter that sweeps between two frequencies. A higher focus narrows the band.</summary>
    private Sketch Noise(float fromHertz, float toHertz, float seconds, float at, float focus, Func<float, float> envelope)
    {
        int first = (int)(at * Rate), frames = (int)(seconds * Rate);
        float low = 0, band = 0, softened = 0;
        for (var i = 0; i < frames && (first + i) * 2 < stereo.Length; i++)
        {
            var t = (float)i / frames;
            var tuning = 2 * MathF.Sin(MathF.PI * fromHertz * MathF.Pow(toHertz / fromHertz, t) / Rate);
            low += tuning * band;
            band += tuning * (Between(-1, 1) - low - band / focus);
            softened += MathF.Min(2 * tuning, 1) * (band - softened);

            // A low or narrow band lets less power through; this makes equal gains sound about equally strong.
            var sample = softened * envelope(t) / MathF.Sqrt(tuning * focus);
            stereo[(first + i) * 2] += sample;
            stereo[(first + i) * 2 + 1] += sample;
        }
        return this;
    }

    private float[] Render(Action<Sketch> draw)
    {
        draw(this);
        new Reverb(RoomSeconds, room).Apply(stereo);
        var mono = new float[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = stereo[2 * i] + stereo[2 * i + 1];
        return mono;
    }
}
