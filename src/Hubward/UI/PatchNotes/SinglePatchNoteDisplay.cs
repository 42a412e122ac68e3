/*
 * Fills a row's two labels, passing each text as both key and fallback, so that a text missing
 * from the table appears as written.
 */
namespace Hubward.UI;

/// <summary>Shows one patch note.</summary>
public sealed class SinglePatchNoteDisplay : Component
{
    public Label m_Header = null!;
    public Label m_Content = null!;

    public void Startup(PatchNote note)
    {
        m_Header.Text = LocalizationManager.Instance.GetText(note.m_Header, note.m_Header);
        m_Content.Text = LocalizationManager.Instance.GetText(note.m_Content, note.m_Content);
    }
}
