namespace Hubward.Guidance;

/// <summary>What one hint shows.</summary>
public sealed class CHintInfo
{
    public string m_HintText = "";
    public string m_MainStory = "";
    public string m_HintStory = "";
    public List<Transform> m_WorldPositions = [];
}
