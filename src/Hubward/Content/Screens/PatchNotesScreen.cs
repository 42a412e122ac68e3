/*
 * Holds the release notes as data and builds the screen that displays them. The list from Releases
 * reaches the screen through the PatchNotesHolder given to Build, and Note is the factory from
 * which the screen's template makes each entry. Unlike the other screens, this one is left active
 * and merely transparent.
 */
namespace Hubward.Content;

/// <summary>The notes of each release, and the screen that shows the newest after an update.</summary>
internal static class PatchNotesScreen
{
    private const float NotesHeight = 760;

    /// <summary>Oldest first. A release's id is the <see cref="ProgressRig.CatalogueVersion"/> that it shipped with.</summary>
    public static List<PatchData> Releases() =>
    [
        new()
        {
            // The note headed loc_ScreenModes shares its key with the heading of the mode
            // selector, so rewording that text changes both places.
            m_PatchID = 1,
            m_PatchDisplayStr = "1.0",
            m_PatchNotes =
            [
                new() { m_Header = "loc_Patch1_Worlds", m_Content = "loc_Patch1_WorldsText" },
                new() { m_Header = "loc_Patch1_Bonus", m_Content = "loc_Patch1_BonusText" },
                new() { m_Header = "loc_ScreenModes", m_Content = "loc_Patch1_ModesText" },
            ],
        },
        new()
        {
            m_PatchID = 2,
            m_PatchDisplayStr = "1.1",
            m_PatchNotes = [new() { m_Header = "loc_Patch2_Levels", m_Content = "loc_Patch2_LevelsText" }],
        },
    ];

    /// <summary>
    /// Returns the component and not its scene object; the caller reaches the layer built here
    /// through the component's Object.
    /// </summary>
    public static PatchNotesDisplay Build(PatchNotesHolder holder)
    {
        SceneObject title = Kit.Text("", 64, bold: true), notes = Kit.Column("Notes");
        var screen = new PatchNotesDisplay
        {
            // It is active at every launch until it knows that nothing is due, which must not blur the map.
            m_BlurOnEnabled = false,
            m_LockOnEnabled = true,
            m_Holder = holder,
            m_NotesTitle = title.Require<Label>(),
            m_NotesParent = notes.Transform,
            p_NoteDisplay = new Template("Note", Note),
        };
        // The back key and the Continue button both go through StartHide, while HideMenu is left
        // to the open and close animation. The backdrop gets no action, so a tap beside the panel
        // does not dismiss the notes.
        var back = new BackKeyListener();
        back.e_OnBack.Wire(screen.StartHide);

        var backdrop = Kit.Backdrop();
        var panel = Kit.Panel("Sheet",
            Kit.Column("Title", Kit.Icon(Icons.Notes, 110, Palette.Teal), title, Kit.Underline()),
            Kit.Scroller("Scroller", Spacing.ContentWidth, NotesHeight, notes),
            Kit.Button("$loc_Continue", null, screen.StartHide, ButtonStyle.Primary).Named("Continue"));
        Kit.Layer("PatchNotes", backdrop, panel).With(screen, back).AddOpenAndClose(backdrop, panel, screen.HideMenu);
        // The layer is not made inactive, so without this the empty sheet would be visible at
        // launch.
        backdrop.Group.Alpha = panel.Group.Alpha = 0;
        return screen;
    }

    private static SceneObject Note()
    {
        var header = Kit.Text("", colour: Palette.Teal, bold: true, alignment: Alignment.Left);
        var content = Kit.Paragraph("", TextSize.Caption, Alignment.Left);
        return Kit.Well("Note", 0, header, content).With(
            new ColumnLayout { Padding = new(Spacing.Medium), Spacing = 4, StretchesChildren = true },
            new SizeFitter(),
            new SinglePatchNoteDisplay { m_Header = header.Require<Label>(), m_Content = content.Require<Label>() });
    }
}
