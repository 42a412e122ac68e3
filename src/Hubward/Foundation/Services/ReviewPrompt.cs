namespace Hubward.Foundation;

/// <summary>The place for a store's own review prompt. No store offers one, so asking for it does nothing.</summary>
public sealed class ReviewPrompt : Component
{
    public EventList OnShowStoreReviewPrompt = new();

    public void ShowStoreReviewPrompt() { }
}
