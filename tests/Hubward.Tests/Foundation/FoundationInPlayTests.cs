/*
 * Runs whole games to check how focus loss and level events reach the parts in play. GameDriver
 * supplies the map or an opened level and simulates the touches; the tests then let time pass and
 * read the state of wheels, level nodes, sounds and listeners.
 */
namespace Hubward.Tests.Foundation;

public sealed class FoundationInPlayTests
{
    [Fact]
    public void Losing_focus_lets_go_of_a_held_ring()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var before = game.RingAngle(0);

        game.HoldRing(0, 20);
        game.Host.SetFocus(false);
        game.Wait(seconds: 1);

        // The ring has to be released and stand at its earlier angle again. Single also rules out
        // a rotation loop left playing beside the world's music.
        Assert.False(game.Wheel(0).Touched);
        Assert.Equal(before, game.RingAngle(0), tolerance: 0.01f);
        Assert.Equal("world_1", Assert.Single(SoundManager.Instance.m_ActiveContinuousSounds).Key);
    }

    [Fact]
    public void Losing_focus_with_a_finger_on_the_selected_level_does_not_start_it()
    {
        using var game = GameDriver.OnMap();
        var node = MenuWorldManager.Instance.m_SelectedLevel!;
        game.Press(GameDriver.OnScreen(node.Transform.Position));
        // Makes sure that the press landed; otherwise the check after the focus loss would pass
        // without testing anything.
        Assert.True(node.Touched);

        game.Host.SetFocus(false);
        game.Wait(seconds: 1);

        Assert.False(node.Touched || LevelGameHolder.IsInGame());
    }

    [Fact]
    public void Content_hears_the_moments_of_a_level_and_the_player_hears_the_ball()
    {
        using var game = GameDriver.OnMap();
        List<string> moments = [], sounds = [];
        // This group of events is inactive, so "switched off" must not turn up in the moments
        // compared below.
        var listener = new MainGameEventListener { m_LevelAnimationEvents = { m_Active = false } };
        listener.m_LevelAnimationEvents.e_StartAnimationEnded.Wire(() => moments.Add("switched off"));
        listener.m_LevelStartEvents.e_OnLevelFirstStartup.Wire(() => moments.Add("created"));
        listener.m_LevelStartEvents.e_OnLevelStarted.Wire(() => moments.Add("started"));
        listener.m_LevelEndEvents.e_OnLevelSuccess.Wire(() => moments.Add("won"));
        // Placed before the level is opened, or the listener would miss its creation.
        Stage.Place(new SceneObject("Listener").With(listener));
        game.Host.Mixer.Started += clip => sounds.Add(clip.Name);

        game.OpenLevel(Spokes.Round());
        game.PlaceBall(0);
        game.WaitForWin();

        // The moments must match exactly and in order, while the sounds need only be among those
        // started.
        Assert.Equal(["created", "started", "won"], moments);
        Assert.All(["world_1", "Ball_Grab", "Ball_Drop", "Ball_Reach_Center", "level_success"], key =>
            Assert.Contains(key, sounds));
    }
}
