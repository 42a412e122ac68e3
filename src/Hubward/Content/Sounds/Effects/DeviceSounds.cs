/*
 * Describes the effects of the level's devices, each a one-shot clip layered from struck notes,
 * noise and scattered knocks, and returns them all in one array.
 */
using static Hubward.Content.Instruments;
using static Hubward.Content.Sketch;

namespace Hubward.Content;

/// <summary>Levers, switches, the cage, walls and the bomb.</summary>
public static class DeviceSounds
{
    /// <summary>
    /// Many recipes run up to an impact, so their times depend on one another. In lever the blocks
    /// fall at 0, 0.03 and 0.06 seconds, and drum and metal land together at 0.11. In cage_close
    /// the last quick note comes at 0.15, before the heavy pair at 0.22. After changing a step or
    /// adding a note, check that the run still ends before its impact.
    /// </summary>
    public static AudioClip[] All() =>
    [
        Once("lever", 0.55f, 0.85f, s => s
            .Play(Block, "D5 E5 G5", step: 0.03f, gain: 0.4f).Play(Drum, "D3", 0.11f).Play(Metal, "A4", 0.11f, gain: 0.6f)),
        Once("switch_on", 0.9f, 0.85f, s => s.Play(Block, "G4").Play(Bell, "D5 A5", 0.03f, 0.07f, 0.7f)),
        Once("switch_off", 0.6f, 0.8f, s => s.Play(Block, "D4").Play(Marimba, "Eb4 C4", 0.02f, 0.1f)),
        Once("cage_open", 1.7f, 0.9f, s => s
            .Play(Metal, "G3 A3 C4 D4 E4 G4", step: 0.055f, gain: 0.5f).Swell(300, 900, 0.4f, gain: 0.3f)
            .Play(Celesta, "G5 C6", 0.36f, 0.03f, 0.6f)),
        Once("cage_close", 0.9f, 0.85f, s => s
            .Play(Metal, "G4 E4 D4 C4", step: 0.05f, gain: 0.4f).Play(Metal, "G3", 0.22f).Play(Drum, "C3", 0.22f)),
        Once("wall_bump", 0.4f, 0.8f, s => s.Play(Drum, "E3").Play(Block, "A3").Burst(700, 300, 0.08f, gain: 0.5f)),
        Once("wall_break", 0.9f, 1, s => s
            .Play(Drum, "A2").Burst(1100, 280, 0.4f).Scatter(Block, 11, 240, 780, 0.42f, 0.04f, 0.6f)),
        Once("explosion", 1.4f, 1.3f, s => s.InRoom(0.25f)
            .Glide(Drum, 150, 48, 0.25f, gain: 1.4f).Burst(900, 90, 0.9f, gain: 1.3f, focus: 0.8f)
            .Scatter(Block, 8, 300, 900, 0.5f, 0.18f, 0.2f)),
        Once("bomb_tick", 0.25f, 0.5f, s => s.Play(Block, "E6").Play(Metal, "E5", gain: 0.3f)),
    ];
}
