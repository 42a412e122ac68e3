/*
 * Checks the scenery around a level: where balls and gadgets stand, which arrangement a level
 * gets, and how fog, secrets, lamps and onlookers react to play. Apart from the selection test,
 * which works on a bare ObjectsRearanger, the tests open levels through GameDriver or Towers and
 * read the set now in place. Time passes only as the driver runs frames, so each wait decides how
 * far a glide or animation has come.
 */
namespace Hubward.Tests.Look;

public class ArrangementTests
{
    /// <summary>
    /// Looked up on each use because opening a level can put another set in place; a reference kept
    /// from before would show the old scenery.
    /// </summary>
    private static ArrangementSet CurrentSet => LevelGameHolder.instance.m_ObjectRearanger.m_CurrentArrangement.m_Arrangement;

    [Theory]
    [InlineData("Round", 0)]
    [InlineData("Square", -0.5f)]
    public void Balls_lever_and_bomb_stay_in_view_apart_and_clear_of_the_rings_on_every_size(string shape, float edgeOffset)
    {
        const float StartPadRadius = 0.38f, BallRadius = 0.2f, GadgetRadius = 0.45f;
        using var game = GameDriver.OnMap();
        for (var rings = 2; rings <= 5; rings++)
        {
            var balls = rings + 1;
            Towers.Open(game, Towers.Level(shape + rings, balls, gadgets: true));
            // The outermost reach of the rings from the centre: 2 + 0 + 0.38 = 2.38 for Round2, 5
            // - 0.5 + 0.38 = 4.88 for Square5. The things below the rings must stay under minus
            // this value.
            var edge = rings + edgeOffset + StartPadRadius;
            List<(Vector3 Place, float Radius)> things =
            [
                .. Enumerable.Range(0, balls).Select(ball => (game.Ball(ball).Transform.Position.WithZ(0), BallRadius)),
                .. game.Holder.FindAllBelow<HolderAddition>().Select(gadget => (gadget.Transform.Position.WithZ(0), GadgetRadius)),
            ];

            // The two extra things are the lever and the bomb. Without this count a missing gadget
            // would pass unnoticed.
            Assert.Equal(balls + 2, things.Count);
            AssertInView(Vector3.Zero, edge);
            Assert.All(things, thing =>
            {
                AssertInView(thing.Place, thing.Radius);
                Assert.True(thing.Place.Y + thing.Radius < -edge, $"{shape}{rings}: {thing.Place} touches the rings");
                // Each thing matches itself at distance 0; a second match would mean that two
                // circles overlap.
                Assert.Single(things, other => Vector3.Distance(thing.Place, other.Place) < thing.Radius + other.Radius);
            });
        }

        static void AssertInView(Vector3 centre, float radius)
        {
            foreach (var offset in Outlines.Circle(radius, 4))
            {
                // Dividing by the screen size gives shares from 0 to 1, so the limits hold for any
                // resolution. The vertical ones keep 8% free at the top and bottom.
                var seen = GameDriver.OnScreen(centre + new Vector3(offset, 0)) / Screen.Size;
                Assert.InRange(seen.X, 0, 1);
                Assert.InRange(seen.Y, 0.08f, 0.92f);
            }
        }
    }

    /// <summary>
    /// The level number picks the entry and the ref argument returns the full rounds: level 4 in a
    /// row of three gives 4 % 3 = 1, so b, after 4 / 3 = 1 round. The single bonus entry returns 4
    /// rounds. An empty row is passed over for a filled one with the same ring count. Where the
    /// default is chosen, as for level 0 or an unknown world, the number stays as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, "default", 0)]
    [InlineData(1, 0, 3, "b", 0)]
    [InlineData(4, 0, 3, "b", 1)]
    [InlineData(4, 0, -1, "bonus", 4)]
    [InlineData(4, 0, 2, "default", 4)]
    [InlineData(4, 1, 3, "default", 4)]
    public void Levels_cycle_through_the_row_of_their_ring_count(int level, int world, int rings, string expected, int cycles)
    {
        var rearranger = new ObjectsRearanger
        {
            m_DefaultsArrangement = Entry("default"),
            m_WorldArrangements = [new() { m_ArrangementsPerRings = [Row(2), Row(3), Row(3, "a", "b", "c"), Row(-1, "bonus")] }],
        };
        var relative = level;

        var chosen = rearranger.SelectArrangmentToSpawn(level, world, rings, ref relative);

        Assert.Equal((expected, cycles), (chosen.p_Arrangement!.Name, relative));

        static WorldObjectArrangement Entry(string name) =>
            new() { p_Arrangement = new Template(name, () => new SceneObject(name)) };
        static CArrangementPerLevelType Row(int rings, params string[] names) =>
            new() { m_RingsCount = rings, m_Arrangements = [.. names.Select(Entry)] };
    }

    [Fact]
    public void A_start_area_made_from_a_template_moves_down_with_the_rings_and_does_not_creep()
    {
        using var game = GameDriver.OnMap();
        var rearranger = game.Holder.m_ObjectRearanger;
        // With no world arrangements left, each level falls back to the default template.
        rearranger.m_WorldArrangements.Clear();
        rearranger.m_DefaultsArrangement =
            new() { p_Arrangement = new Template("Bare", () => new SceneObject("Bare").With(new ArrangementSet())) };
        // Read before any level opens, as the resting place from which each drop is measured.
        var home = rearranger.m_BallsTransform.Position;

        // Round5 comes twice because a drop added to the last position, not to the resting place,
        // would give 4 the second time. Round3 then has to bring everything back up.
        foreach (var (template, drop) in ((string, float)[])[("Round5", 2), ("Round5", 2), ("Round3", 0)])
        {
            Towers.Open(game, Towers.Level(template));
            Near.Equal(home + Vector3.Down * drop, rearranger.CurrentStartArea.Transform.Position);
            Near.Equal(home + Vector3.Down * drop, rearranger.m_BallsTransform.Position);
        }
    }

    /// <summary>
    /// The baseline is taken once a level has already replaced another. Two more replacements
    /// follow, so scenery that failed to unsubscribe would raise a count.
    /// </summary>
    [Fact]
    public void The_scenery_of_earlier_levels_stops_listening()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        game.OpenLevel(Spokes.Round());
        var listeners = CountListeners();

        game.OpenLevel(Spokes.Round());
        game.OpenLevel(Spokes.Round());

        Assert.Equal(listeners, CountListeners());
        Assert.Single(game.Holder.FindAllBelow<ArrangementSet>());

        (int, int, int) CountListeners() =>
            (game.Holder.e_OnStartup.Count, CameraAnimatorController.instance.e_AnimationFinished.Count,
            WalkthroughManager.instance.e_OnWalkthroughStarted.Count);
    }

    [Fact]
    public void A_fog_override_glides_in_and_out_and_leaves_the_set_as_it_was()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var camera = CameraAnimatorController.instance.m_Camera;
        // Computed before the override, as a reference that the override cannot touch.
        var usual = CurrentSet.CurrentFogChange!.ComputeWantedColor();
        Assert.Equal(usual.ToHex(), camera.Background.ToHex());

        CurrentSet.AddOverride(new() { m_FogColor = { m_Enabled = true, m_Value = Colour.Black } });
        game.Wait(seconds: 0.5f);
        // Half a second in, roughly a third of the usual red is left: neither a jump to black nor
        // a standstill.
        Assert.InRange(camera.Background.R / usual.R, 0.3f, 0.4f);

        CurrentSet.ClearOverride();
        // Long enough for the glide back to finish. Had the override been written into the set,
        // the colour would settle on something other than the usual one.
        game.Wait(seconds: 5);
        Assert.Equal(usual.R, StaticInfo.MaterialInfo.GetFogColor().R, tolerance: 0.005f);
    }

    [Theory]
    [InlineData(1, AchievementNames.ach_W1ArrTrain)]
    [InlineData(2, AchievementNames.ach_W2ArrTotem)]
    [InlineData(3, AchievementNames.ach_W3ArrOrb)]
    [InlineData(4, AchievementNames.ach_W4ArrIda)]
    public void A_tap_on_a_worlds_secret_earns_its_achievement(int world, AchievementNames achievement)
    {
        var service = new EarnedAchievements();
        using var game =
            GameDriver.OnMap(configure: options => options with { Services = new ServiceSet { Achievements = service } });
        Towers.Open(game, Towers.Level(world < 3 ? "Round2" : "Square5"), $"Worlds/World_{world}/Level_2");

        var secret = CurrentSet.FindBelow<AchievementUnlocker>()!;
        var treasure = secret.FindBelow<MaterialHighlightControl>()!.Require<MeshRenderer>().SharedMaterial!;
        game.Wait(seconds: 2);
        // The highlight must be at rest before the tap, so that the rise measured afterwards can
        // only come from it.
        Assert.InRange(treasure.GetFloat(LevelShader.HighlightFactor), 0, 0.01f);

        game.Tap(secret.Transform.Position);
        game.Wait(seconds: 0.3f);
        Assert.InRange(treasure.GetFloat(LevelShader.HighlightFactor), 0.2f, 1);

        // Compares the whole list, so a second submission or another world's achievement fails
        // too.
        Assert.Equal([(int)achievement], service.Earned);
    }

    /// <summary>
    /// Plays two rounds because speed or light left over from the first would show in the second,
    /// where the calm state is again compared exactly.
    /// </summary>
    [Fact]
    public void The_scenery_quickens_with_every_run_celebrates_a_win_and_calms_down_on_a_retry()
    {
        using var game = GameDriver.OnMap();
        Towers.Open(game, Towers.Level("Round4"), "Worlds/World_4/Level_2");
        var spin = CurrentSet.FindBelow<SimpleContinousRotation>()!;
        var lamps = CurrentSet.FindBelow<MaterialPropertyLerp_Color>()!.GetMaterial()!;
        var onlooker = CurrentSet.FindBelow<Observer>()!.Require<Animator>();
        var calm = Liveliness();

        for (var play = 0; play < 2; play++)
        {
            game.PlaceBall(0);
            game.WaitUntil(() => onlooker.StateName == "Hop", "the onlooker to hop", seconds: 1);
            game.Wait(seconds: 1);
            var running = Liveliness();
            Assert.True(running.X > calm.X && running.Y > calm.Y);

            game.WaitForWin();
            game.Wait(seconds: 1);
            Assert.True(Liveliness().X > running.X && Liveliness().Y > running.Y);
            Assert.Equal("Dance", onlooker.StateName);

            game.Holder.RetryLevel();
            game.Wait(seconds: 3);
            Assert.Equal(calm, Liveliness());
        }

        // X is the rotation speed and Y the red of the lamps, both read anew on each call.
        Vector2 Liveliness() => new(spin.m_RotationSpeed, lamps.Colour.R);
    }

    /// <summary>
    /// The head has to point at the ball within 4 degrees while the body stays at least 10 degrees
    /// off, which rules out an onlooker that merely happens to face that way.
    /// </summary>
    [Fact]
    public void The_onlookers_watch_a_running_ball()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var onlooker = CurrentSet.FindBelow<LookAtBalls>()!;

        game.PlaceBall(0);
        game.Wait(seconds: 0.8f);

        var towardsBall = game.Ball(0).Transform.Position - onlooker.Transform.Position;
        Assert.InRange(Vector3.AngleBetween(towardsBall, onlooker.m_Lookater.Forward), 0, 4);
        Assert.InRange(Vector3.AngleBetween(towardsBall, onlooker.Transform.Forward), 10, 90);
    }
}
