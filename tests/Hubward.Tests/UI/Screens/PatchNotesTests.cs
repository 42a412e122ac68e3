/*
 * Checks when the patch notes open by restarting the game: not on the first three launches of a
 * new game, and just once for saved progress that holds no triggers.
 */
namespace Hubward.Tests.UI;

public sealed class PatchNotesTests
{
    private static bool AreNotesShown => Stage.Find<PatchNotesDisplay>() is not null;

    [Fact]
    public void A_fresh_install_shows_no_notes_on_its_first_launches()
    {
        using var game = GameDriver.NewGame();
        game.Wait(2);
        Assert.False(AreNotesShown);

        for (var launch = 2; launch <= 3; launch++)
        {
            game.Restart();
            game.Wait(2);
            // Settings being reachable proves that the map is up, so the notes are not merely
            // late.
            Assert.Equal((false, true), (AreNotesShown, game.CanTap("Settings")));
        }
    }

    [Fact]
    public void An_update_shows_its_notes_once()
    {
        using var game = GameDriver.OnMap();
        // Without triggers, the saved progress has no record that the notes were shown.
        game.Progress.m_Progress.m_Triggers.Clear();
        game.Progress.ForceSaveProgress();

        game.Restart();
        game.Wait(2);
        Assert.True(ScreenPlay.Shows("Patch Notes (v1.1)") && ScreenPlay.Shows("The second half"));
        game.GoBack();
        game.AssertMapIsFree();

        game.Restart();
        game.Wait(2);
        Assert.False(AreNotesShown);
    }
}
