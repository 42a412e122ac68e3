/*
 * Describes the robot and ball effects as short recipes, each a key, a length, a level and a
 * lambda that layers sounds on a sketch. All gathers them into one array, and Voice writes the
 * chatter clips from pairs of frequencies.
 */
using static Hubward.Content.Instruments;
using static Hubward.Content.Sketch;

namespace Hubward.Content;

/// <summary>What the robots do and say.</summary>
public static class BallSounds
{
    /// <summary>
    /// The array is built afresh at each call. In Play, the numbers after the notes are the start,
    /// the step between notes and the gain: "C6 E6" with 0.13, 0.08 and 0.5 sounds at 0.13 and 0.21
    /// seconds, at half gain.
    /// </summary>
    public static AudioClip[] All() =>
    [
        Once("Ball_Grab", 0.3f, 0.7f, s => s.Glide(Bubble, 390, 880, 0.08f)),
        Once("Ball_Drop", 0.4f, 0.8f, s => s
            .Glide(Bubble, 520, 260, 0.05f).Play(Block, "E4", 0.02f).Play(Block, "G4", 0.13f, gain: 0.3f)),
        Once("Ball_Reach_Center", 1.6f, 0.95f, s => s.InRoom(0.3f)
            .Glide(Bubble, 260, 520, 0.08f, gain: 0.7f).Play(Kalimba, "G5", 0.05f).Play(Celesta, "C6 E6", 0.13f, 0.08f, 0.5f)),
        Once("Puff", 0.55f, 0.7f, s => s.Burst(1500, 350, 0.35f).Glide(Bubble, 480, 170, 0.14f, gain: 0.8f)),
        Once("teleport", 1, 0.7f, s => s.InRoom(0.4f)
            .Glide(Whistle, 294, 1175, 0.26f, gain: 0.3f).Swell(700, 3000, 0.32f, gain: 0.25f, focus: 6)
            .Play(Bell, "A5 D6 G6", 0.16f, 0.06f, 0.5f)),
        Once("ball_collision", 0.4f, 0.85f, s => s.Play(Block, "C5").Play(Metal, "D4", gain: 0.5f).Play(Drum, "G3", gain: 0.7f)),
        Once("spider_jump", 0.55f, 0.65f, s => s.Play(Harp, "A3", gain: 0.6f).Glide(Whistle, 440, 990, 0.18f, gain: 0.35f)),
        Once("ice_melt", 0.8f, 0.55f, s => s.Burst(3600, 2200, 0.6f, gain: 0.6f).Scatter(Bubble, 6, 700, 1400, 0.45f)),
        Voice("robo_voice_1", (520, 660), (780, 780), (620, 880)),
        Voice("robo_voice_2", (740, 590), (520, 520), (660, 700), (440, 390)),
        Voice("robo_voice_3", (440, 440), (440, 470), (590, 990)),
        Voice("robo_voice_4", (880, 700), (700, 880), (590, 590), (780, 660)),
        Voice("robo_voice_5", (390, 590), (660, 490)),
    ];

    /// <summary>Chatter: each syllable slides from one frequency to another.</summary>
    private static AudioClip Voice(string key, params (float From, float To)[] syllables) => Once(key, 0.7f, 0.55f, s =>
    {
        // Syllables start 0.095 seconds apart and the last is drawn out to twice the length. The
        // four of robo_voice_2 start at 0, 0.095, 0.19 and 0.285, well inside the clip's 0.7
        // seconds. Without syllables nothing is written.
        foreach (var (index, (from, to)) in syllables.Index())
            s.Glide(Robot, from, to, index == syllables.Length - 1 ? 0.11f : 0.055f, at: index * 0.095f);
    });
}
