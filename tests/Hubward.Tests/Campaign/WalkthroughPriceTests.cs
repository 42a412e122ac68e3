/*
 * Checks the token prices in the level files against a formula, and against what a player can
 * earn. Place numbers the levels from the first one with a walkthrough, and PriceAt turns that
 * number into a price on a straight line from the cheapest to the dearest. Priced reads the actual
 * prices once for all tests, in the order in which LevelsWithWalkthroughs gives them; the tests
 * rely on that being campaign order.
 */
using Hubward.Content;
using Hubward.Tools;

namespace Hubward.Tests.Campaign;

/// <summary>What a walkthrough costs: rising through the campaign, and within reach of a player who wins the bonus levels.</summary>
public sealed class WalkthroughPriceTests
{
    private const int CheapestPrice = 10;
    private const int DearestPrice = 50;
    private const int PriceStep = 5;

    // The campaign's final shape, so that a level keeps its price while later levels are still being made.
    private const int LastLevelOfFirstWorld = 13;
    private const int LevelsInLaterWorlds = 15;
    private const int Worlds = 4;

    /// <summary>
    /// With 1-05 at place 0 this is 8 + 1 + 2 * 15 + 14 = 53.
    /// </summary>
    private static readonly int LastPlace = Place(Worlds, LevelsInLaterWorlds);

    /// <summary>
    /// The level number is padded to two digits, as in "1-05", and PriceOf takes the name apart by
    /// position.
    /// </summary>
    private static readonly List<(string Name, int World, int Price)> Priced =
    [
        .. from key in WalkthroughRecording.LevelsWithWalkthroughs()
           let file = LevelFileReader.Read(File.ReadAllText(Path.Combine(GameDriver.ContentFolder, key + ".json")), key)
           select ($"{SerializationHelper.GetWorldIndex(key)}-{SerializationHelper.GetLevelIndex(key):00}",
               SerializationHelper.GetWorldIndex(key), (int)file.Price),
    ];

    [Fact]
    public void Each_walkthrough_costs_its_place_in_the_campaign_from_10_to_50_tokens()
    {
        var expected = Priced.Select(level => (level.Name, PriceOf(level.Name))).ToList();

        Assert.Equal(expected, Priced.Select(level => (level.Name, level.Price)));
        Assert.Equal((CheapestPrice, DearestPrice), (PriceAt(0), PriceAt(LastPlace)));
        // Pairs each price with the one after it; equal neighbours are fine, as prices move in
        // steps of 5.
        Assert.True(Priced.Select(level => level.Price).Zip(Priced.Skip(1).Select(level => level.Price)).All(pair => pair.First <= pair.Second));
    }

    [Fact]
    public void The_first_walkthrough_costs_no_more_than_the_gift_of_tokens()
    {
        var gift = ShopOffers.All().Single(offer => offer.m_Type == GameShop.EOfferType.MEDIUM).m_TokensCount;

        Assert.Equal("1-05", Priced[0].Name);
        Assert.True(Priced[0].Price <= gift, $"1-05 costs {Priced[0].Price}, the gift is {gift}");
    }

    [Fact]
    public void Winning_every_bonus_level_so_far_pays_for_the_dearest_walkthrough_of_each_world()
    {
        var reward = ShopOffers.All().Single(offer => offer.m_Type == GameShop.EOfferType.SPECIAL_LEVEL).m_TokensCount;
        int earned = 0, spent = 0;
        // Both sums run on from world to world, so tokens left from an early world help to pay in
        // a later one. A world without walkthroughs counts as 0, where Max alone would throw on
        // the empty list.
        for (var world = 1; world <= Worlds; world++)
        {
            earned += reward * LevelKeys.All.Values.Count(key => SerializationHelper.IsBonusLevel(key)
                && SerializationHelper.GetWorldIndex(key) == world);
            spent += Priced.Where(level => level.World == world).Select(level => level.Price).DefaultIfEmpty().Max();
            Assert.True(earned >= spent, $"by world {world} the bonus levels pay {earned}, one walkthrough a world costs {spent}");
        }
    }

    /// <summary>
    /// The world must be a single digit: "2-01" is cut into 2 and 01.
    /// </summary>
    private static int PriceOf(string name) => PriceAt(Place(int.Parse(name[..1]), int.Parse(name[2..])));

    /// <summary>
    /// Level 2-01 has place 9: 10 + 40 * 9 / 53 is 16.8, which rounds to 3 steps of 5, so 15. The
    /// cast to float keeps the division from dropping its fraction.
    /// </summary>
    private static int PriceAt(int place) =>
        PriceStep * (int)MathF.Round((CheapestPrice + (DearestPrice - CheapestPrice) * place / (float)LastPlace) / PriceStep);

    // Counted from 1-05, the first level with a walkthrough.
    private static int Place(int world, int level) => world == 1
        ? level - WalkthroughManager.MIN_WALKTHROUGH_LEVEL
        : LastLevelOfFirstWorld - WalkthroughManager.MIN_WALKTHROUGH_LEVEL + 1 + (world - 2) * LevelsInLaterWorlds + level - 1;
}
