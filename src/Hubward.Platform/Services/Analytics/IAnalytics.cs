namespace Hubward.Platform.Services;

/// <summary>The service that counts how the game is played.</summary>
public interface IAnalytics
{
    void Initialise();

    /// <summary>Reports a step of progress, named from coarse (<paramref name="first"/>) to fine.</summary>
    void ProgressionEvent(ProgressionStatus status, string first, string second, int? score = null);

    void DesignEvent(string name, float value);

    void AdEvent(AdAction action, AdType type, string advertiser, string placement);
}
