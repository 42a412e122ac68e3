namespace Hubward.Tools;

/// <summary>One failed check in the error window, whose explanation the status line shows while the mouse is on it.</summary>
public sealed class PEErrorLogEntry : Component
{
    public Label m_Description = null!;
    public Label? m_Info;
    public PEDebugInformation? m_AdditionalInfo;

    public void Startup(string description, string info)
    {
        m_Description.Text = description;
        m_Info?.Text = info.Replace('\n', ' ');
        m_AdditionalInfo?.m_DebugText = info;
    }
}
