namespace Hubward.Look;

/// <summary>A directional and an ambient colour.</summary>
public sealed class CLevelLightInfo(Colour foreground, Colour background)
{
    public Colour m_Directional = foreground;
    public Colour m_Ambient = background;

    public bool IsValid() => m_Directional.A > 0 && m_Ambient.A > 0;
}
