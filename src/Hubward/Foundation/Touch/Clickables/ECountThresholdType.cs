namespace Hubward.Foundation;

/// <summary>How a tap count is compared with a threshold.</summary>
public enum ECountThresholdType
{
    Equal = 0,
    Greater = 1,
    Lesser = 2,
}
