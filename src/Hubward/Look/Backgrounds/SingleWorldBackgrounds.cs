namespace Hubward.Look;

/// <summary>The gradients that one world's background blends between.</summary>
public sealed class SingleWorldBackgrounds : Component
{
    public int m_WorldId;
    public Material m_ForegroundStart = null!;
    public Material m_ForegroundEnd = null!;
    public Material m_BackgroundStart = null!;
    public Material m_BackgroundEnd = null!;
}
