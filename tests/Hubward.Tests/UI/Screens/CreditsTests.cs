/*
 * Plays the credits inside a launched game, from the settings to the end of the roll. Leaving
 * early must pay nothing, and only the first full viewing pays. A faulty credits file must be
 * named in the output and still leave a screen that closes.
 */
using static Hubward.Tests.UI.ScreenPlay;

namespace Hubward.Tests.UI;

public sealed class CreditsTests
{
    /// <summary>
    /// The path within the content folder. Inside this class the name hides System.IO.File.
    /// </summary>
    private const string File = "Credits/credits.xml";

    [Fact]
    public void The_credits_pay_the_first_time_that_they_are_watched_to_the_end()
    {
        using var game = Launch();
        game.TapThrough("Settings", "Credits");
        game.Wait(3);
        game.GoBack();
        // Had the roll gone on unseen after the early exit, this wait would let it end and pay.
        game.Wait(30);
        Assert.Equal(0, game.Progress.GetTokensLeftCount());

        for (var viewing = 0; viewing < 2; viewing++)
        {
            game.TapThrough("Settings", "Credits");
            Assert.True(Shows("Thank you for playing!"));
            game.WaitUntil(() => !MapPlay.Map.m_Credits!.IsRunning, "the end of the roll");
            if (viewing == 0)
                game.TapThrough("Collect");
            // The total is the same after both viewings; a second payment would double it.
            Assert.Equal(Hubward.Content.ShopOffers.GiftTokens, game.Progress.GetTokensLeftCount());
        }

        Assert.Empty(game.Reports);
        game.AssertMapIsFree();
    }

    /// <summary>
    /// The cases are XML that breaks off, an element type that is refused, and an image that cannot
    /// be found. The last is reported by the image's name, not the file's.
    /// </summary>
    [Theory]
    [InlineData("<Credits><m_Elements>", File)]
    [InlineData("""<Credits><m_Elements><CreditsElement m_Type="FILM" /></m_Elements></Credits>""", File)]
    [InlineData("""
        <Credits><m_Elements>
          <CreditsElement m_Type="IMAGE"><m_Content>Nobody</m_Content></CreditsElement>
          <CreditsElement m_Type="EMPTY" m_Size="100" m_IsSizeScreenRelated="true" />
        </m_Elements></Credits>
        """, "Nobody")]
    public void A_faulty_file_is_reported_and_the_screen_can_be_closed(string xml, string reported)
    {
        using var game = Launch(file: (File, xml));

        game.TapThrough("Settings", "Credits", "Close");

        Assert.Contains(reported, game.Output);
        Assert.Equal(0, game.Progress.GetTokensLeftCount());
        game.AssertMapIsFree();
    }
}
