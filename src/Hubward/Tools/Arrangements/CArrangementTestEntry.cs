namespace Hubward.Tools;

/// <summary>One arrangement of the test scene's list, with the world it belongs to.</summary>
public sealed class CArrangementTestEntry
{
    public string m_World = "";
    public string m_Name = "";
    public Template p_Arrangement = null!;
}
