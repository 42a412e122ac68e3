/*
 * Describes the sounds of the menus as one-shot clips and returns them in one array. PageTurn
 * holds the recipe that the three menu_world_change clips share, so they differ only in their
 * notes.
 */
using static Hubward.Content.Instruments;
using static Hubward.Content.Sketch;

namespace Hubward.Content;

/// <summary>Buttons, windows and the map. What opens or goes on rises; what closes or goes back falls.</summary>
/// <remarks>Tuned effects keep to C, D, E, G and A wherever they can, which all five pieces of music share.</remarks>
public static class MenuSounds
{
    /// <summary>
    /// Opposites are written as mirrored pairs, and both halves should be changed together.
    /// screen_slice_1 sweeps from 320 up to 2000 and screen_slice_2 from 1900 down to 380, over the
    /// same 0.55 seconds; window_enter climbs from C5 to G5, while window_exit drops from E5 to C5.
    /// </summary>
    public static AudioClip[] All() =>
    [
        Once("generic_click", 0.25f, 0.55f, s => s.Play(Block, "A5")),
        Once("menu_click", 0.4f, 0.7f, s => s.Play(Block, "G5", gain: 0.6f).Play(Marimba, "G5")),
        Once("menu_select", 0.5f, 0.7f, s => s.Play(Marimba, "E5 A5", step: 0.055f)),
        Once("menu_back", 0.5f, 0.7f, s => s.Play(Marimba, "D5 G4", step: 0.06f)),
        Once("window_click", 0.3f, 0.65f, s => s.Glide(Bubble, 420, 780, 0.06f).Play(Block, "E5", gain: 0.3f)),
        Once("window_enter", 0.9f, 0.75f, s => s.Swell(500, 1800, 0.25f, gain: 0.3f).Play(Kalimba, "C5 G5", 0.05f, 0.07f)),
        Once("window_exit", 0.8f, 0.7f, s => s.Swell(1600, 450, 0.25f, gain: 0.3f).Play(Kalimba, "E5 C5", 0.03f, 0.07f)),
        Once("screen_slice_1", 0.8f, 0.55f, s => s.Swell(320, 2000, 0.55f).Play(Celesta, "G5", 0.3f, gain: 0.1f)),
        Once("screen_slice_2", 0.8f, 0.55f, s => s.Swell(1900, 380, 0.55f).Play(Celesta, "D5", 0.3f, gain: 0.1f)),
        Once("whoosh_1", 0.6f, 0.5f, s => s.Swell(260, 1100, 0.42f, focus: 2.5f)),
        Once("whoosh_2", 0.6f, 0.5f, s => s.Swell(1200, 300, 0.46f, focus: 2.5f)),
        PageTurn("menu_world_change_1", "C4 G4 D5"),
        PageTurn("menu_world_change_2", "D4 A4 E5"),
        PageTurn("menu_world_change_3", "G4 D5 A5"),
        Once("menu_level_change", 0.4f, 0.65f, s => s.Glide(Bubble, 330, 590, 0.07f).Play(Marimba, "D5", 0.06f, gain: 0.7f)),
        Once("menu_level_select", 1.2f, 0.9f, s => s.Play(Marimba, "C4 G4").Play(Kalimba, "G4 C5 E5 G5", step: 0.055f)),
        Once("screen_mode_focus_change", 0.25f, 0.5f, s => s.Play(Block, "D5 D6", step: 0.03f)),
        Once("screen_mode_activate", 1.3f, 0.85f, s => s
            .Play(Block, "C5").Swell(600, 3200, 0.4f, gain: 0.3f, focus: 4).Play(Glass, "D5 A5 E6", 0.1f, 0.07f, 0.6f)),
    ];

    /// <summary>
    /// The harp enters 0.08 seconds into the sweep and plucks every 0.06, so three notes fall at
    /// 0.08, 0.14 and 0.2. Each caller passes two stacked fifths, as in C4 G4 D5, which makes the
    /// pages sound related though their pitches differ.
    /// </summary>
    private static AudioClip PageTurn(string key, string notes) =>
        Once(key, 1, 0.65f, s => s.Swell(450, 1300, 0.35f, gain: 0.5f).Play(Harp, notes, 0.08f, 0.06f, 0.6f));
}
