namespace Hubward.Guidance;

/// <summary>What the start screen shows of the current level's walkthrough.</summary>
public sealed record WalkthroughPurchaseParams(bool m_AlreadyOwned, bool m_Available, int m_TokensLeft, int m_TokensRequired)
{
    public bool CanAfford => m_TokensLeft >= m_TokensRequired;
}
