namespace Hubward.Content;

/// <summary>A room: eight delay lines that feed each other, losing a little, and their highs first, on every round.</summary>
public sealed class Reverb
{
    private const float Brightness = 0.42f;
    private const float Diffusion = 0.6f;

    /// <summary>Keeps a dying tail from reaching the tiny numbers that processors handle slowly.</summary>
    private const float Floor = 1e-12f;

    // Primes, so that no two lines echo in step.
    private static readonly int[] LineLengths = [1153, 1487, 1861, 2203, 2579, 2969, 3373, 3847];
    private static readonly int[] DiffuserLengths = [149, 379, 557];

    private readonly float[][] lines = Array.ConvertAll(LineLengths, length => new float[length]);
    private readonly float[][] diffusers = Array.ConvertAll(DiffuserLengths, length => new float[length]);
    private readonly float[] returning = new float[LineLengths.Length];
    private readonly float[] feedback;
    private readonly float wet;
    private long frame;

    /// <param name="seconds">The time in which the tail falls by 60 decibels.</param>
    /// <param name="wet">How much of the room is added to the dry sound.</param>
    public Reverb(float seconds, float wet)
    {
        this.wet = wet;
        feedback = Array.ConvertAll(LineLengths, length => MathF.Pow(0.001f, length / (seconds * AudioClip.SampleRate)));
    }

    public void Apply(float[] stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2, frame++)
        {
            Circulate(Diffuse((stereo[i] + stereo[i + 1]) / 4 + Floor));
            stereo[i] += wet * (returning[0] - returning[2] + returning[5] - returning[7]);
            stereo[i + 1] += wet * (returning[1] - returning[3] + returning[4] - returning[6]);
        }
    }

    /// <summary>Smears a sample over time without colouring it, so that sharp sounds do not come back as separate echoes.</summary>
    private float Diffuse(float sample)
    {
        foreach (var diffuser in diffusers)
        {
            ref var stored = ref diffuser[frame % diffuser.Length];
            var delayed = stored;
            stored = sample + delayed * Diffusion;
            sample = delayed - stored * Diffusion;
        }
        return sample;
    }

    private void Circulate(float input)
    {
        float sum = 0;
        for (var n = 0; n < lines.Length; n++)
        {
            returning[n] += Brightness * (lines[n][frame % lines[n].Length] * feedback[n] - returning[n]);
            sum += returning[n];
        }

        // Taking twice the mean from each line mixes them all without adding energy.
        var reflection = 2 * sum / lines.Length;
        for (var n = 0; n < lines.Length; n++)
            lines[n][frame % lines[n].Length] = returning[n] - reflection + (n % 2 == 0 ? input : -input);
    }
}
