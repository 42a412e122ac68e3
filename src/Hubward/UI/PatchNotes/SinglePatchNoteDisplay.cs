namespace Hubward.UI;

/// <summary>Shows one patch note.</summary>
public sealed class SinglePatchNoteDisplay : Component
{
    public Label m_Header = null!;
    public Label m_Content = null!;

    public void Startup(PatchNote note)
    {
        m_Header.Text = note.m_Header;
        m_Content.Text = note.m_Content;
    }
}
