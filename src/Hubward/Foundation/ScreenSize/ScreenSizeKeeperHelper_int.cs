namespace Hubward.Foundation;

/// <summary>Keeps a whole number in proportion to the screen, rounding towards zero.</summary>
public sealed class ScreenSizeKeeperHelper_int : ScreenSizeKeeperHelper<int>
{
    public Usage m_UsageType;

    public ScreenSizeKeeperHelper_int() { }

    public ScreenSizeKeeperHelper_int(ScreenSizeKeeperHelper_int other) : base(other) { }

    public override int GetCurrentVal() => (int)(ModFor(m_UsageType) * BaseVal);
}
