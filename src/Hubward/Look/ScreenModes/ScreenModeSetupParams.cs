namespace Hubward.Look;

/// <summary>The two cameras that a screen mode colours.</summary>
public sealed class ScreenModeSetupParams
{
    public Camera? m_GameCamera;
    public Camera? m_MenuCamera;
}
