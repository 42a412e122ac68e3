namespace Hubward.Look;

/// <summary>A named pair of gradients that the world-map editor offers.</summary>
public sealed class CLevelColors
{
    public string m_Name = "";
    public Material? m_Foreground;
    public Material? m_Background;
}
