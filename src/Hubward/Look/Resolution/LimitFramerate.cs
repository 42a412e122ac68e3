namespace Hubward.Look;

/// <summary>Carries a wish for a frame rate but does not act on it: the player's settings decide the real one.</summary>
public sealed class LimitFramerate : Component
{
    public bool m_LimitOnCreation = true;
    public int m_TargetFramerate = 30;
}
