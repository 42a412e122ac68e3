namespace Hubward.Foundation;

/// <summary>One entry of the vibration table.</summary>
public sealed class HapticInfo
{
    public string key = "";
    public HapticVibration vibration;
}
