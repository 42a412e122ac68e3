namespace Hubward.UI;

/// <summary>One of the five stars of the rating screen.</summary>
public sealed class RateStar : Component
{
    public int StarNumber;

    public void OnClick() => RateStarManager.instance.OnStarClicked(StarNumber);
}
