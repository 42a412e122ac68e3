using static Hubward.UI.GameShop;

namespace Hubward.Content;

/// <summary>What each way of earning tokens gives.</summary>
public static class ShopOffers
{
    /// <summary>The starting tokens, and the reward for watching the credits.</summary>
    public const int GiftTokens = 50;

    /// <summary>Seven bonus levels pay for the rain mode.</summary>
    public const int BonusLevelTokens = 30;

    public const int VideoTokens = 10;
    public const int SocialPageTokens = 25;

    public static List<Offer> All() =>
    [
        new(EOfferType.MEDIUM) { m_TokensCount = GiftTokens, m_OfferIcon = Icons.Heart },
        new(EOfferType.VIDEO_AD) { m_TokensCount = VideoTokens, m_OfferIcon = Icons.Video },
        new(EOfferType.FACEBOOK) { m_TokensCount = SocialPageTokens, m_OfferIcon = Icons.People },
        new(EOfferType.SPECIAL_LEVEL) { m_TokensCount = BonusLevelTokens, m_OfferIcon = Icons.Flag },
    ];
}
