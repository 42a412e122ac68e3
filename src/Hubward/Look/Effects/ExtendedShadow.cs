namespace Hubward.Look;

/// <summary>A text shadow that scales its own distance with the screen.</summary>
public sealed class ExtendedShadow : DropShadow
{
    public ScreenSizeKeeperHelper_Vec2 m_SizeKeeper = new();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_SizeKeeper.Startup(Distance, () => m_SizeKeeper.BaseVal.Length() > ShadowSizeKeeper.ShortestDistance);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (m_SizeKeeper.IsValid)
            Distance = m_SizeKeeper.GetCurrentVal();
    }
}
