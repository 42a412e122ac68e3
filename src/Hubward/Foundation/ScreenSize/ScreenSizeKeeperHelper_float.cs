namespace Hubward.Foundation;

/// <summary>Keeps a number in proportion to the screen.</summary>
public sealed class ScreenSizeKeeperHelper_float : ScreenSizeKeeperHelper<float>
{
    public Usage m_UsageType;

    public ScreenSizeKeeperHelper_float() { }

    public ScreenSizeKeeperHelper_float(ScreenSizeKeeperHelper_float other) : base(other) { }

    public override float GetCurrentVal() => BaseVal * ModFor(m_UsageType);
}
