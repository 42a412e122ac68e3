namespace Hubward.Level;

/// <summary>The description of a world.</summary>
public sealed class WorldData
{
    public string m_Path = "";
    public string m_Name = "";
    public string m_Features = "";
}
