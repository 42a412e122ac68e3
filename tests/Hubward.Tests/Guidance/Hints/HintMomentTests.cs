/*
 * Checks hints whose trigger is something that happens in play rather than a number of retries.
 * Two tests drive a real level to that moment, through ring turns and a placed ball, and then read
 * both the hint display and the story it started. The third leaves levels out and asks two
 * reminder objects for messages in turn, to show that they draw on common state.
 */
namespace Hubward.Tests.Guidance.Hints;

/// <summary>The hints that only the game's own moment shows: the first turn of linked rings, and a ball riding a turned ring.</summary>
public sealed class HintMomentTests
{
    [Fact]
    public void The_linked_rings_hint_shows_at_the_first_turn_and_tells_its_story()
    {
        using var game = GameDriver.InLevel(ShippedLevels.Keys["2-04"]);
        Assert.False(HintFollower.IsShown);

        game.TurnRing(0, 1);

        Assert.True(HintFollower.IsShown);
        Assert.IsType<Hint_ConnectedRings>(HintFollower.Display.Info!.m_Hint);
        Assert.Equal(nameof(Hint_ConnectedRings), game.Story?.m_Name);
    }

    [Fact]
    public void The_riding_hint_waits_for_a_turned_ring_that_carries_a_ball_and_shows_once_in_the_game()
    {
        using var game = GameDriver.InLevel(ShippedLevels.Keys["3-02"]);
        var ball = game.Ball(0);
        game.TurnRing(0, 1);
        Assert.False(HintFollower.IsShown, "The hint showed before the balls set off.");

        game.PlaceBall(0);
        game.WaitUntil(() => ball.m_CurrentRingParent is not null, "the ball to ride a ring");
        var carrying = ball.m_CurrentRingParent!.number;
        // Picks the lowest ring index that is not the carrying one: 1 if the ball rides ring 0,
        // otherwise 0.
        var other = Enumerable.Range(0, game.Level.levelRings.Count).First(ring => ring != carrying);
        var reported = false;
        game.Level.e_OnRingRotationUpdate.Add(ring => reported |= ring == other);

        // Slowly, so that the ring reports each tile slot it passes.
        game.SwipeRing(other, 60, seconds: 3);
        // Without this report the next check would prove nothing, because a ring that never
        // announced its turn could not have triggered the hint.
        Assert.True(reported);
        Assert.False(HintFollower.IsShown, "The hint showed for a ring that carries no ball.");

        game.TurnRing(carrying, 1);
        Assert.True(HintFollower.IsShown);
        Assert.Equal(nameof(Hint_StopOnTile), game.Story?.m_Name);
        game.ReadStories();

        // Leaving for the map and opening the level again makes a new level within the same game,
        // so what is remembered outlasts the level.
        game.Pause();
        game.TapButton("Map");
        game.Wait(seconds: 3);
        game.OpenLevel(ShippedLevels.Keys["3-02"]);
        ball = game.Ball(0);
        game.PlaceBall(0);
        game.WaitUntil(() => ball.m_CurrentRingParent is not null, "the ball to ride a ring");
        game.TurnRing(ball.m_CurrentRingParent!.number, 1);
        Assert.False(HintFollower.IsShown, "The hint showed a second time.");
    }

    [Fact]
    public void Reminders_share_what_they_have_said_and_say_each_way_once_before_any_comes_again()
    {
        using var host = new TestHost();
        SpecialHint_TurnRightReminder first = new(), second = new();
        first.StartupParams();
        second.StartupParams();

        string[] said = [first.GetMessagePair()!.m_Story, first.GetMessagePair()!.m_Story, second.GetMessagePair()!.m_Story];

        // Sorting drops the random or fixed order of telling: three calls over two reminders must
        // cover the three messages without a repeat. The messages themselves have to be listed in
        // sorted order for this to match.
        Assert.Equal(first.m_Messages.Select(pair => pair.m_Story), said.Order());
        // The fourth request comes after all three were used, so it has to repeat one of them.
        Assert.Contains(second.GetMessagePair()!.m_Story, said);
    }
}
