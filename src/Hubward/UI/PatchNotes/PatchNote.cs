namespace Hubward.UI;

/// <summary>
/// One piece of news about a version of the game. Each text is a key of the text table, or is shown as it stands.
/// </summary>
public sealed class PatchNote
{
    public string m_Header = "NEW STUFF";
    public string m_Content = "It's great stuff, believe me";
}
