namespace Hubward.Platform.Services;

/// <summary>The service that shows rewarded videos.</summary>
public interface IAdvertising
{
    bool IsRewardedVideoReady { get; }

    /// <summary>False where the videos are on the device, and so can be shown offline.</summary>
    bool NeedsNetwork { get; }

    void Initialise();

    /// <param name="completed">Called once, with whether the video was watched to its end and the advertiser's name.</param>
    void ShowRewardedVideo(Action<bool, string> completed);
}
