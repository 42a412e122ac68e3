/*
 * Checks that devices move with a turned ring and work in their new place. Both tests load the
 * same level and turn ring 1 back by one slot, which completes the route: over the switch to the
 * teleporter, out at its partner on ring 2 and on to the centre.
 */
namespace Hubward.Tests.Mechanics;

public sealed class DevicesOnTilesTests
{
    // Ring 1 begins one slot on, and carries a switch, a teleporter, a barrel and a patrol into place when it is turned back.
    private const string Level = """
        {
          "template": "Square4", "balls": ["Exploding", "Default"],
          "rings": [
            { "fixed": true, "paths": [{ "points": ["0 -3.5", "0 -2.5"] }] },
            {
              "shift": 1,
              "paths": [{ "points": ["0 -2.5", "0 -2", "1 -2"] }, { "type": "DummyFollowers", "points": ["-1 2", "1 2"] }],
              "objects": [
                { "type": "Switch", "at": "0 -2" },
                { "type": "Teleporter", "at": "1 -2", "number": 1 },
                { "type": "Barrel", "at": "-1 -2" },
                { "type": "Patrol", "at": "-1 2" }
              ]
            },
            {
              "paths": [{ "points": ["0 1", "0 0.5"] }, { "points": ["-1 -0.5", "-1 0.5"] }],
              "objects": [{ "type": "Teleporter", "at": "0 1", "number": 1 }]
            },
            { "paths": [{ "points": ["0 0.5", "centre"] }] }
          ]
        }
        """;

    [Fact]
    public void Devices_ride_their_tiles_and_work_where_they_arrive()
    {
        using var game = GameDriver.InLevel(Level);
        var patrol = game.Level.FindBelow<DummyFollower>()!;

        // The second round shows that a retry brings everything back to its start, including the
        // shift of ring 1, since the same turn must complete the route again.
        for (var play = 0; play < 2; play++)
        {
            game.TurnRing(1, -1);
            game.PlaceBall(0);
            game.WaitUntilRun(0, 1);
            Assert.Equal(1, Runs.LinesShown(ELineType.ExplodableConnection));
            Assert.Equal(Fate.Home, game.FateOf(0));
            Assert.True(patrol.FollowingPath);
            // The patrol must still walk its own path at y = 2, so the turn has carried both
            // without parting them.
            Assert.Equal(2, patrol.Transform.Position.Y, tolerance: 0.05f);
            game.Retry();
            game.Wait(3);
        }
    }

    [Fact]
    public void A_held_ring_freezes_its_ball_but_lets_a_teleport_finish()
    {
        using var game = GameDriver.InLevel(Level);
        var ball = game.Ball(1);
        game.TurnRing(1, -1);
        game.PlaceBall(1);
        game.WaitUntil(() => ball.m_Teleportable!.Teleporting, "the teleport");

        // Ring 2 holds the far teleporter and is seized while the ball is on its way there. The
        // ball still arrives at y = 1, stops there for as long as the ring is held, and gets home
        // after the release.
        game.HoldRing(2);
        game.Wait(1.5f);
        Assert.True(ball.m_ForceStopActive);
        Assert.Equal(1, ball.Transform.Position.Y, tolerance: 0.05f);

        game.Release();
        Assert.Equal(Fate.Home, game.FateOf(1));
    }
}
