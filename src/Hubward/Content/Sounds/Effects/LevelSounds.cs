/*
 * Describes the sounds of turning rings, paths and changes of time. Sounds that last as long as
 * their cause are made with Loop, the rest with Once, and All returns both kinds in one array.
 */
using static Hubward.Content.Instruments;
using static Hubward.Content.Sketch;

namespace Hubward.Content;

/// <summary>Rings, paths and time.</summary>
public static class LevelSounds
{
    /// <summary>
    /// A loop's content has to fill its length exactly, or the repeat is heard. Beds and scatters
    /// therefore take the clip's own length, such as 1.8 in ring_rotation_big. In the rhythmic
    /// loops, notes times step gives the length: 4 times 0.15 is 0.6 in time_speedup_loop, and 2
    /// times 0.9 is 1.8 in time_slow_down_loop. Change the notes, the step and the length together.
    /// </summary>
    public static AudioClip[] All() =>
    [
        Loop("ring_rotation_big", 1.8f, 0.6f, s => s
            .Bed(170, 1.8f, focus: 2).Bed(520, 1.8f, 0.3f).Scatter(Block, 16, 210, 270, 1.8f, gain: 2)),
        Loop("ring_rotation_small", 1.5f, 0.5f, s => s
            .Bed(300, 1.5f, focus: 2).Bed(850, 1.5f, 0.25f).Scatter(Block, 20, 380, 460, 1.5f, gain: 2)),
        Loop("rect_ring_rotation", 1.6f, 0.5f, s => s
            .Bed(230, 1.6f, focus: 1.5f).Bed(1100, 1.6f, 0.22f, focus: 2).Scatter(Block, 30, 600, 900, 1.6f, gain: 0.6f)),
        Loop("rect_ring_rotation_pulse", 1, 0.3f, s => s.Play(Block, "D4 A3 C4 A3", step: 0.25f)),
        Once("ring_connection_on", 0.7f, 0.6f, s => s.Play(Metal, "A4", gain: 0.5f).Play(Kalimba, "A4 E5", 0.02f, 0.05f)),
        Once("ring_connection_off", 0.6f, 0.5f, s => s.Play(Metal, "E4", gain: 0.5f).Play(Marimba, "E5 A4", 0.02f, 0.05f)),
        Once("path_highlight", 1.1f, 0.55f, s => s.InRoom(0.3f).Play(Celesta, "G5 D6", step: 0.05f)),
        Once("path_break", 0.7f, 0.7f, s => s.Burst(1400, 500, 0.2f, gain: 0.5f).Scatter(Block, 7, 320, 700, 0.3f)),
        Once("level_restart", 0.9f, 0.75f, s => s
            .Swell(1500, 400, 0.45f, gain: 0.3f).Play(Marimba, "A5 G5 E5 D5 C5 G4", step: 0.05f)),
        Once("time_speedup_start", 0.6f, 0.6f, s => s
            .Glide(Whistle, 330, 880, 0.22f, gain: 0.3f).Play(Block, "C5 E5 G5 C6", step: 0.06f)),
        Once("time_speedup_end", 0.6f, 0.6f, s => s
            .Glide(Whistle, 780, 290, 0.26f, gain: 0.3f).Play(Block, "A5 E5 C5", step: 0.1f)),
        Loop("time_speedup_loop", 0.6f, 0.22f, s => s.Play(Block, "D6 A5 C6 A5", step: 0.15f)),
        Loop("time_slow_down_loop", 1.8f, 0.3f, s => s.Play(Block, "G4 D4", step: 0.9f).Play(Drum, "G2 G2", step: 0.9f)),
    ];
}
