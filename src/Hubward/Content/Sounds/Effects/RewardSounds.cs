/*
 * Describes the reward jingles and returns them in one array. All are one-shots but
 * new_tokens_loop, which repeats, and Star gives the three star clips a common recipe.
 */
using static Hubward.Content.Instruments;
using static Hubward.Content.Sketch;

namespace Hubward.Content;

/// <summary>Jingles for what the player wins, earns and unlocks.</summary>
public static class RewardSounds
{
    /// <summary>
    /// In level_success the marimba's four notes start at 0, 0.11, 0.22 and 0.33 seconds, and harp,
    /// bass and celesta answer together at 0.46; move those three as one. In new_tokens_loop eight
    /// notes at a step of 0.08 fill the 0.64 seconds exactly, which keeps the beat even across the
    /// repeat.
    /// </summary>
    public static AudioClip[] All() =>
    [
        Once("level_success", 3, 1.15f, s => s.InRoom(0.3f)
            .Play(Marimba, "C5 E5 G5 A5", step: 0.11f)
            .Play(Harp, "C4 G4 E5", 0.46f, 0.025f, 0.55f, hold: 1.2f)
            .Play(Bass, "C3", 0.46f, gain: 0.5f, hold: 1.2f)
            .Play(Celesta, "C6", 0.46f, hold: 1)
            .Play(Celesta, "E6 G6 D6 E6", 0.8f, 0.12f, 0.2f)),
        Once("success_short", 1, 0.85f, s => s.Play(Bell, "G5 C6", step: 0.09f)),
        Once("UnlockLevel", 1.6f, 0.9f, s => s
            .Play(Block, "E5 A5", step: 0.06f, gain: 0.7f).Play(Celesta, "A5 D6 E6", 0.16f, 0.08f, 0.6f)),
        Once("achievement_unlocked", 2.2f, 1, s => s.InRoom(0.3f)
            .Play(Bell, "G5 G5 A5", step: 0.1f, gain: 0.8f).Play(Glass, "G5 D6 G6", 0.34f, 0.02f, 0.6f)),
        Once("screen_mode_unlock", 2.2f, 1, s => s.InRoom(0.3f)
            .Play(Harp, "C4 D4 E4 G4 A4 C5 D5 E5 G5", step: 0.045f, gain: 0.5f).Play(Glass, "A5 E6", 0.44f, 0.03f)),
        Once("shop_offer_bought", 1.4f, 0.95f, s => s
            .Scatter(Metal, 5, 1900, 2700, 0.16f, gain: 0.35f).Play(Bell, "E5 A5 E6", 0.14f, 0.08f)),
        Once("walkthrough_bought", 1.4f, 0.9f, s => s.Play(Metal, "E6", gain: 0.4f).Play(Kalimba, "A4 D5 E5 A5", 0.08f, 0.09f)),
        Once("new_tokens_start", 0.6f, 0.7f, s => s.Play(Metal, "A5", gain: 0.5f).Play(Bell, "D6", 0.05f)),
        Loop("new_tokens_loop", 0.64f, 0.45f, s => s.Play(Metal, "E6 G6 E6 A6 E6 G6 D6 G6", step: 0.08f)),
        Once("new_tokens_end", 1.1f, 0.8f, s => s.Play(Metal, "G6", gain: 0.3f).Play(Bell, "C6 G6", step: 0.07f)),
        Star("star_1", "C5 C6"),
        Star("star_2", "E5 E6"),
        Star("star_3", "G5 G6"),
    ];

    /// <summary>
    /// The drum is the same for each star, while the bell plays a note and its octave 0.03 seconds
    /// apart. From star_1 to star_3 the notes climb C, E, G, so the three in turn spell a major
    /// chord.
    /// </summary>
    private static AudioClip Star(string key, string notes) =>
        Once(key, 1.1f, 0.8f, s => s.Play(Drum, "G3", gain: 0.6f).Play(Bell, notes, step: 0.03f));
}
