/*
 * Describes the ways to earn tokens and what each one gives. Only the video offer draws its count
 * at random; the others keep the count they were given.
 */
namespace Hubward.UI;

public sealed partial class GameShop
{
    /// <summary>The ways to earn tokens. Inbox messages store these numbers.</summary>
    public enum EOfferType
    {
        NONE = -1,
        MEDIUM = 1,
        VIDEO_AD = 4,
        FACEBOOK = 5,
        SPECIAL_LEVEL = 6,
    }

    /// <summary>What one way of earning tokens gives, and how the shop shows it.</summary>
    public sealed class Offer(EOfferType type)
    {
        private const int JACKPOT_TOKENS = 100;
        private const int JACKPOT_CHANCES = 11;
        private const int ALL_CHANCES = 10_000;
        private const int FEWEST_TOKENS = 3;
        private const int MOST_TOKENS = 9;

        public EOfferType m_Type = type;
        public int m_TokensCount;
        public string m_ReplacementName = "Good offer";
        public Sprite? m_OfferIcon;

        public int TokenCount => m_TokensCount;

        /// <summary>
        /// The enum member's name is part of the text key, as in "loc_ShopOffer_VIDEO_AD", so
        /// renaming a member changes the key.
        /// </summary>
        public string GetProperOfferName() =>
            LocalizationManager.Instance?.GetText($"loc_ShopOffer_{m_Type}", m_ReplacementName) ?? m_ReplacementName;

        public void RandomizeTokenCount()
        {
            if (m_Type != EOfferType.VIDEO_AD)
                return;

            // Draws 0 to 10 out of 10,000 win, a chance of 0.11%, and give 100 tokens. Otherwise
            // it is 3 to 9, with 1 added because the upper end is left out.
            var jackpot = Dice.Range(0, ALL_CHANCES) < JACKPOT_CHANCES;
            m_TokensCount = jackpot ? JACKPOT_TOKENS : Dice.Range(FEWEST_TOKENS, MOST_TOKENS + 1);
        }
    }
}
