namespace Hubward.Platform.Services;

/// <summary>What the player did with an advertisement.</summary>
public enum AdAction
{
    Clicked = 1,
    RewardReceived = 4,
}
