namespace Hubward.Foundation;

/// <summary>The screen that the interface was designed for, and how the real one compares with it.</summary>
public class ScreenSizeKeeperHelperBase
{
    public float m_ReferenceWidth = 1080;
    public float m_ReferenceHeight = 2220;

    public float CurrentWidthMod => Screen.Width / m_ReferenceWidth;

    public float CurrentHeightMod => Screen.Height / m_ReferenceHeight;
}
