/*
 * Checks that each sound key used by the game exists in SoundBank, and measures the generated
 * samples themselves. Effects are prepared as whole arrays, while music is read from a stream that
 * goes on past its end into the next round. Decibels and LargestStep supply the two measures:
 * average loudness, and the greatest jump between neighbouring samples, by which a seam is judged.
 */
using Hubward.Content;

namespace Hubward.Tests.Content;

public sealed class SoundBankTests
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>
    /// These effects are repeated without a gap, so their ends are compared with their starts
    /// instead of with silence.
    /// </summary>
    private static readonly string[] Loops =
    [
        "ring_rotation_big", "ring_rotation_small", "rect_ring_rotation", "rect_ring_rotation_pulse", "time_speedup_loop",
        "time_slow_down_loop", "new_tokens_loop", "rain",
    ];

    public static TheoryData<string> Pieces => [.. SoundBank.Music.Select(clip => clip.Name)];

    [Fact]
    public void Every_key_that_the_game_plays_has_a_sound()
    {
        // The clickable objects searched below exist only while a game is running.
        using var game = GameDriver.InLevel(GameDriver.FixtureLevel);
        // The patterns accept a key that is cut off by a brace, so $"world_{n}" yields "world_",
        // which AssertKnown treats as a prefix. In the Sounds classes each quoted word is a key,
        // except one given to CurveName.
        string[] used =
        [
            .. GameSources.Keys("""(?:Sound|SOUND|_LOOP|_MUSIC)\w*(?<!MARK)(?: = |\()\$?"(?<key>\w+)["{]"""),
            .. GameSources.Keys("""class \w*Sounds\s*\{(?:[^"{}]*(?:(?<=CurveName = )"\w+"|"(?<key>\w+)"))+"""),
            .. GameSources.Keys("""(?:\.Sound\([^,"]+, |sound: |sound = )\$?"(?<key>\w+)"""),
            .. Stage.FindAll<ClickableObject>(includeInactive: true)
                .SelectMany(clickable => clickable.m_ClickEvents.Append(clickable.m_DefaultEvent))
                .Select(answer => answer.m_ClickSound)
                .Where(key => key != ""),
            .. Numbered("world_", 4), .. Numbered("menu_world_change_", 3), .. Numbered("screen_slice_", 2),
        ];

        // A sample of what the patterns should find; if they stopped matching, the check after
        // this would pass on too few keys.
        Assert.Contains("level_success", used);
        GameSources.AssertKnown(used, [.. SoundBank.Effects.Concat(SoundBank.Music).Select(clip => clip.Name)]);

        // A prefix is satisfied by any one sound, so the full names are listed too: ("world_", 4)
        // gives world_1 to world_4.
        static IEnumerable<string> Numbered(string prefix, int count) => Enumerable.Range(1, count).Select(n => prefix + n);
    }

    [Fact]
    public async Task Effects_are_distinct_evenly_loud_and_free_of_clicks()
    {
        var made = await Task.WhenAll(SoundBank.Effects.Select(clip => clip.Prepare()));

        Assert.Distinct(SoundBank.Effects.Select(clip => clip.Name));
        // Length and the sample at a tenth of a second serve as a fingerprint, so each effect must
        // also last longer than that.
        Assert.Distinct(made.Select(samples => (samples.Length, samples[Rate / 10])));
        Assert.All(SoundBank.Effects.Zip(made).ToDictionary(pair => pair.First.Name, pair => pair.Second), effect =>
        {
            var samples = effect.Value;
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.7f);
            // Judged by the loudest tenth of a second, so that a long fading tail does not make an
            // effect count as quiet.
            Assert.InRange(samples.Chunk(Rate / 10).Max(Decibels), -36, -14);

            // A loop's end runs into its start; a single sound comes out of silence and returns to it.
            if (Loops.Contains(effect.Key))
                Assert.True(MathF.Abs(samples[0] - samples[^1]) <= LargestStep(samples[^200..]) * 1.5f + 1e-3f);
            else
                Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 1e-3f);
        });
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Music_is_quiet_and_runs_into_its_next_round_without_a_seam(string key)
    {
        var clip = SoundBank.Music.Single(piece => piece.Name == key);
        var stream = clip.OpenStream!();
        // Stereo takes two floats for each moment, so round holds exactly one pass of the piece
        // and next the half second after it.
        float[] round = new float[(int)(clip.Length * Rate) * 2], next = new float[Rate];
        stream.Fill(round);
        stream.Fill(next);

        Assert.True(clip.Length >= 45);
        Assert.InRange(Decibels(round), -33, -26);
        Assert.True(round.Max(MathF.Abs) < 0.35f);

        // Rate / 25 floats of stereo are 20 ms on each side of the seam. One channel is picked
        // out, since neighbouring floats belong to different channels and their difference would
        // mean nothing.
        float[] before = Left(round[^(Rate / 25)..]), after = Left(next[..(Rate / 25)]);
        Assert.True(MathF.Abs(after[0] - before[^1]) <= LargestStep(before) * 1.5f);
        // The new round may begin with a fresh note and so be much louder than the fading end, but
        // hardly quieter.
        Assert.InRange(Decibels(after) - Decibels(before), -6, 15);

        static float[] Left(float[] stereo) => [.. stereo.Where((_, index) => index % 2 == 0)];
    }

    /// <summary>
    /// Taken from the mean square, so a steady level of 1 gives 0 and 0.1 gives -20. Pure silence
    /// gives negative infinity, which fails each of the ranges.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>
    /// Pairs each sample with the next one, and needs at least two, as Max throws on an empty
    /// sequence.
    /// </summary>
    private static float LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => MathF.Abs(a - b)).Max();
}
