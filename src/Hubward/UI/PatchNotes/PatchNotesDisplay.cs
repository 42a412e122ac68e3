/*
 * On start, asks the holder for notes that are due, then either fills the panel with one row per
 * note or switches it off at once.
 */
namespace Hubward.UI;

/// <summary>Shows the notes of a new version, once.</summary>
public sealed class PatchNotesDisplay : IMenuScreen
{
    public PatchNotesHolder m_Holder = null!;
    public Template p_NoteDisplay = null!;
    public List<PatchNote> m_CurrentNotes = [];
    public Transform m_NotesParent = null!;
    public Label m_NotesTitle = null!;

    private Animator m_Anim = null!;

    protected override void WhenStarted()
    {
        m_Anim = Require<Animator>();
        if (m_Holder.GetWantedPatchNotes() is { } data)
            Startup(data);
        else
            HideMenu();
    }

    public void Startup(PatchData data)
    {
        // Set as soon as the notes are shown, because HasNoteToShow refuses notes whose trigger is
        // set; without it the panel would return at every start.
        PlayerProgress.Instance.TryTrigger(data.GetPatchTrigger());
        m_NotesTitle.Text = data.GetPatchName();
        m_CurrentNotes = data.m_PatchNotes;
        m_NotesParent.DestroyChildren();
        foreach (var note in m_CurrentNotes)
            p_NoteDisplay.Instantiate(m_NotesParent).Require<SinglePatchNoteDisplay>().Startup(note);
    }

    /// <summary>
    /// Only starts the animation; the panel stays active until HideMenu runs.
    /// </summary>
    public void StartHide() => m_Anim.SetTrigger(AnimationTriggers.s_Hide);

    public void HideMenu() => Object.Active = false;
}
