namespace Hubward.Foundation;

/// <summary>Makes a rectangle as wide as a fixed share of the screen, once.</summary>
public sealed class AdjustWidthToResolution : Component
{
    /// <summary>A fraction, despite its name.</summary>
    public float m_ScreenWidthPercent = 1f / 18;

    protected override void WhenCreated()
    {
        var rect = Require<UIRect>();
        rect.SizeDelta = rect.SizeDelta with { X = m_ScreenWidthPercent * Screen.Width };
    }
}
