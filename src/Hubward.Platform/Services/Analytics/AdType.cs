namespace Hubward.Platform.Services;

/// <summary>The kind of an advertisement.</summary>
public enum AdType
{
    RewardedVideo = 2,
}
