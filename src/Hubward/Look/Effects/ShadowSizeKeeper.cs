namespace Hubward.Look;

/// <summary>Scales the distance of the text shadow on its object with the screen.</summary>
public sealed class ShadowSizeKeeper : Component
{
    public const float ShortestDistance = 0.001f;

    public ScreenSizeKeeperHelper_Vec2 m_SizeKeeper = new();

    private DropShadow m_Shadow = null!;

    protected override void WhenCreated()
    {
        m_Shadow = Require<DropShadow>();
        m_SizeKeeper.Startup(m_Shadow.Distance, () => m_SizeKeeper.BaseVal.Length() > ShortestDistance);
    }

    protected override void WhenEnabled()
    {
        if (m_SizeKeeper.IsValid)
            m_Shadow.Distance = m_SizeKeeper.GetCurrentVal();
    }
}
