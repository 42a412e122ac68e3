namespace Hubward.UI;

/// <summary>Keeps a UI line's thickness in proportion to the screen.</summary>
public sealed class UILineSizeKeeper : Component
{
    public ScreenSizeKeeperHelper_float m_SizeKeeper = new();
    public UILine m_Line = null!;

    protected override void WhenCreated()
    {
        m_Line = Require<UILine>();
        m_SizeKeeper.Startup(m_Line.Thickness, () => true);
    }

    protected override void WhenEnabled()
    {
        if (m_SizeKeeper.IsValid)
            m_Line.Thickness = m_SizeKeeper.GetCurrentVal();
    }
}
