/*
 * Describes the weather and the worlds' secrets, and returns them in one array. Rain is the only
 * loop, and its layers all last the same 6 seconds as the clip.
 */
using static Hubward.Content.Instruments;
using static Hubward.Content.Sketch;

namespace Hubward.Content;

/// <summary>Weather, and the secret of each world.</summary>
public static class ScenerySounds
{
    public static AudioClip[] All() =>
    [
        Loop("rain", 6, 0.24f, s => s
            .Bed(2000, 6, focus: 0.9f).Bed(600, 6, 0.6f, focus: 0.7f).Scatter(Block, 90, 1400, 3400, 6, gain: 1.3f)),
        Once("thunder", 4, 0.9f, s =>
        {
            s.InRoom(0.35f).Burst(650, 110, 1.4f, focus: 0.8f);
            // Six rolls follow the first crack, 0.35 seconds apart, fading from a gain of 0.96 to
            // 0.26. The last starts at 2.1 and lasts at most 1.5, so it ends within the clip's 4
            // seconds. An eighth roll would have a negative gain.
            for (var roll = 1; roll <= 6; roll++)
                s.Swell(s.Between(110, 190), 70, s.Between(0.8f, 1.5f), at: roll * 0.35f, gain: 1.1f - roll * 0.14f, focus: 1);
        }),
        Once("train_whistle", 1.2f, 0.75f, s => s
            .Play(Flute, "E5 G5 A5", hold: 0.12f).Play(Flute, "E5 G5 A5", 0.3f, hold: 0.35f).Swell(2200, 2000, 0.7f, gain: 0.3f)),
        Once("totem_knock", 0.9f, 0.85f, s => s.Play(Marimba, "D4 G3 A3 D4", step: 0.11f).Play(Drum, "D3 D3", step: 0.33f)),
        Once("orb_chime", 2.2f, 0.75f, s => s.InRoom(0.4f).Play(Glass, "E5 A5 D6 E6", step: 0.09f)),
        Once("stargazer_hum", 1.5f, 0.7f, s => s
            .Glide(Reed, 392, 523, 0.3f).Play(MusicBox, "E6 A6", 0.32f, 0.1f, 0.5f)),
    ];
}
