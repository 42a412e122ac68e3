/*
 * Drives the arrangement test scene by key presses and checks what ArrangementTestStepper and
 * ArrangmentTester leave on the stage. The first two tests start the whole scene through
 * GameDriver and look the live objects up by type, while the third builds a tester by hand on a
 * bare TestHost so that its placeholder lists can be chosen. Key input goes through Press, which
 * runs the frames that let the scene react before the next assertion reads it.
 */
using Hubward.Content;

namespace Hubward.Tests.Tools.Arrangements;

public sealed class ArrangementTestingTests
{
    /// <summary>
    /// The text converts to a PropertyId, which GetVector takes to read the colour from the fog
    /// material.
    /// </summary>
    private static readonly PropertyId FogColour = "_FogColor";

    [Fact]
    public void Each_arrangement_is_shown_round_a_placeholder_of_its_size_and_the_keys_step_through_every_world()
    {
        using var game = GameDriver.InScene(ArrangementTestScene.Name);
        var stepper = Stage.FindAll<ArrangementTestStepper>().Single();
        var tester = stepper.m_Tester;
        var worlds = stepper.m_Entries.Select(entry => entry.m_World).Distinct().ToList();
        Assert.Equal(4, worlds.Count);

        List<string> visited = [];
        for (var i = 0; i < worlds.Count; i++)
        {
            for (var step = 0; step < 3; step++)
            {
                // Read afresh at each step, because a key press can replace the instance and its
                // placeholder. The two Single checks below then show that the former pair has left
                // the stage.
                var set = tester.m_ArrangementInstance!;
                var shape = tester.Placeholder!.m_FakeParams;
                Assert.Equal((set.m_Requirements.m_RingCount, set.m_Requirements.m_IsRect), (shape.m_RingCount, shape.m_IsRect));
                Assert.Single(Stage.FindAll<FakeLevel>());
                Assert.Single(Stage.FindAll<ArrangementSet>());
                visited.Add(stepper.Current!.m_World);
                Press(game, Key.Right);
            }

            Press(game, Key.Down);
        }

        // Distinct keeps the order of first sight, so this also checks that Down brings the worlds
        // up in the order of the entries.
        Assert.Equal(worlds, visited.Distinct());
        // Four presses of Down have gone round the four worlds, so Left is expected to step back
        // from the first entry to the last index.
        Press(game, Key.Left);
        Assert.Equal(stepper.m_Entries.Count - 1, stepper.m_Current);
        Assert.DoesNotContain("error", game.Reports);
    }

    [Fact]
    public void The_keys_raise_the_sets_events_and_o_twice_gives_the_set_its_own_fog_back()
    {
        using var game = GameDriver.InScene(ArrangementTestScene.Name);
        var set = Stage.FindAll<ArrangmentTester>().Single().m_ArrangementInstance!;
        List<string> raised = [];
        set.e_OnStart.Add(() => raised.Add("start"));
        set.e_OnLevelStartAnimationEnd.Add(() => raised.Add("animation end"));
        set.e_OnEndAnimationStart.Add(() => raised.Add("end"));
        set.e_OnLevelRestart.Add(() => raised.Add("restart"));

        // Letters and digits are two sets of keys for the same four events: S and 1 start, G and 2
        // end the start animation, E and 3 end, R and 4 restart.
        foreach (var key in new[] { Key.S, Key.G, Key.E, Key.R, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4 })
            Press(game, key);

        Assert.Equal(["start", "animation end", "end", "restart", "start", "animation end", "end", "restart"], raised);

        // The fog glides to a change, so each is given time to arrive.
        game.Wait(seconds: 3);
        var fogged = StaticInfo.MaterialInfo.m_FogMaterials[0];
        // The set's own colour is the baseline for both distances below, so it must be read after
        // the wait; taken in mid-glide it would match neither state.
        var own = fogged.GetVector(FogColour);
        Press(game, Key.O);
        game.Wait(seconds: 3);
        Assert.True(set.HasOverrideActive());
        Assert.True(Vector4.Distance(own, fogged.GetVector(FogColour)) > 0.1f);
        // Digit 5 stands in here as the second press of O, as digits 1 to 4 do for the other
        // letters.
        Press(game, Key.Digit5);
        game.Wait(seconds: 3);
        Assert.False(set.HasOverrideActive());
        Assert.True(Vector4.Distance(own, fogged.GetVector(FogColour)) < 0.01f);
    }

    [Fact]
    public void A_set_without_a_placeholder_of_its_size_is_spawned_alone()
    {
        using var host = new TestHost();
        var camera = new Camera { FieldOfView = 33 };
        host.Place(camera);
        // Both lists hold a near miss: the rectangular one has 4 rings and the round one has 5,
        // while the set asks for a rectangle of 5. A match on shape or count alone would spawn a
        // FakeLevel.
        var tester = host.Place(new ArrangmentTester
        {
            p_Arrangement = new Template("Square five", () => new SceneObject("Set").With(
                new ArrangementSet { m_Requirements = { m_RingCount = 5, m_IsRect = true } })),
            m_RectFakeLevels = [new CFakeLevelConnection { m_RingCount = 4, m_FakeLevel = new SceneObject("Four").Add<FakeLevel>() }],
            m_CircleFakeLevels = [new CFakeLevelConnection { m_RingCount = 5, m_FakeLevel = new SceneObject("Five").Add<FakeLevel>() }],
        });
        host.Frame(2);

        Assert.NotNull(tester.m_ArrangementInstance);
        Assert.Null(tester.Placeholder);
        Assert.Empty(Stage.FindAll<FakeLevel>());
        Assert.Equal(33, camera.FieldOfView);
    }

    /// <summary>
    /// The frame after the release lets the game see the key up, so that the same key counts as a
    /// new press next time.
    /// </summary>
    private static void Press(GameDriver game, Key key)
    {
        game.Host.Input.PressKey(key);
        game.Frame();
        game.Host.Input.ReleaseKey(key);
        game.Frame();
    }
}
