/*
 * Checks the camera from the framing formula through fly-ins, tilt and focus to its return after a
 * win. Apart from the formula test, each test runs a whole game and judges the camera by its pose,
 * its field of view or where a point lands on the screen. Several controllers move this one
 * camera, so the tests wait for it to rest before they measure, and the lock count tells whether
 * play is still held back.
 */
namespace Hubward.Tests.Look;

public class CameraTests
{
    private static Camera GameCamera => CameraAnimatorController.instance.m_Camera;

    /// <summary>
    /// On the square screen the height decides: 13 units seen from 20 away need 2 * atan(6.5 / 20)
    /// = 36.01 degrees. The tall screen needs a wider angle to hold the 9 units of width. A forced
    /// value of -1 leaves the formula alone, while 20 replaces its result and comes out as 40.
    /// </summary>
    [Theory]
    [InlineData(9, 13, 1000, 2000, -1, 50.72f)]
    [InlineData(9, 13, 1000, 1000, -1, 36.01f)]
    [InlineData(9, 13, 2000, 1000, -1, 35.16f)]
    [InlineData(9, 13, 1000, 2000, 20, 40)]
    public void The_framing_fits_the_width_of_a_tall_screen_and_else_the_height(
        float width, float height, float screenWidth, float screenHeight, float forced, float expected)
    {
        var fov = FramingRule.FieldOfView(new(width, height), 20, new(screenWidth, screenHeight), screenWidth / screenHeight,
            forced);

        Assert.Equal(expected, fov, tolerance: 0.02f);
    }

    [Fact]
    public void Every_fly_in_locks_the_level_ends_once_and_leaves_the_camera_at_rest()
    {
        using var game = GameDriver.OnMap();
        var rig = CameraAnimatorController.instance;
        var ends = 0;
        rig.e_AnimationFinished.Add(rig, () => ends++);
        HashSet<string> played = [];

        for (var level = 1; level <= rig.m_StartAnimationsCount; level++)
        {
            Towers.Begin(game, Towers.Level("Round3"));
            game.Wait(seconds: 1);
            // Sampled while the animation still runs. The set drops repeats, so the final count is
            // reached only if each level showed a different fly-in.
            played.Add(rig.Anim!.StateName);
            Assert.NotEqual(0, game.LockCount);

            game.Wait(seconds: 4);
            // The running total has to equal the number of levels, so an end that is raised twice
            // or left out fails at once.
            Assert.Equal((level, 0), (ends, game.LockCount));
            Near.Equal(new Vector3(0, 0, -20), GameCamera.Transform.Position);
            Assert.Equal(40.81f, GameCamera.FieldOfView, tolerance: 0.02f);
        }
        Assert.Equal(rig.m_StartAnimationsCount, played.Count);
    }

    /// <summary>
    /// Done twice because the second skip starts from what the first left behind.
    /// </summary>
    [Fact]
    public void A_tap_skips_the_fly_in_and_snaps_the_camera_onto_the_level_every_time()
    {
        using var game = GameDriver.OnMap();
        for (var level = 0; level < 2; level++)
        {
            Towers.Begin(game, Spokes.Square());
            game.Wait(seconds: 0.7f);
            // NaN marks that no playable frame was seen yet. It also fails the range check, so a
            // lock that is never released cannot pass.
            var offCentre = float.NaN;
            game.FrameEnded += RememberFirstPlayableFrame;
            game.Tap(Screen.Size / 2);
            game.FrameEnded -= RememberFirstPlayableFrame;

            Assert.InRange(offCentre, 0, 1);

            void RememberFirstPlayableFrame()
            {
                // Measures the first unlocked frame only; a camera that glides into place a little
                // later would miss the limit of one pixel. The point one unit down is where the
                // camera looks in a square level.
                if (game.LockCount == 0 && float.IsNaN(offCentre))
                    offCentre = Vector2.Distance(Screen.Size / 2, GameDriver.OnScreen(new Vector3(0, -1, 0)));
            }
        }
    }

    [Fact]
    public void The_first_level_waits_on_its_title_and_brings_the_ball_after_the_opening()
    {
        using var game = GameDriver.NewGame();
        // Without a tap the title must hold the level back, still with no ball in it, however long
        // the wait.
        game.Wait(seconds: 8);
        Assert.False(game.Holder.DuringPlay);
        Assert.Empty(game.Level.m_LevelFollowers);

        game.WaitUntilPlayable();
        game.Holder.RetryLevel();
        game.Wait(seconds: 1);

        Assert.Single(game.Level.m_LevelFollowers);
    }

    /// <summary>
    /// The offset is static and outlives the level, so leaving through the menu has to reset it or
    /// the map would inherit the square level's shift.
    /// </summary>
    [Fact]
    public void A_square_level_that_is_left_unfinished_does_not_shift_the_maps_look_at_point()
    {
        using var game = GameDriver.InLevel(Spokes.Square());
        Assert.Equal(Vector3.Down, CameraTiltControl.LOOK_AT_OFFSET);

        game.Holder.LevelEnded(LevelEndType.Menu);
        game.Wait(seconds: 2);

        Assert.Equal(Vector3.Zero, CameraTiltControl.LOOK_AT_OFFSET);
    }

    [Fact]
    public void Tilting_the_device_slides_the_camera_round_the_level_and_keeps_it_in_the_middle()
    {
        using var game = GameDriver.OnMap();
        // Set before the level opens: this way of holding the device has to count as neutral,
        // which the pose after one second confirms.
        game.Host.Input.Acceleration = new Vector3(0, -0.6f, -0.8f);
        game.OpenLevel(Spokes.Round());
        game.Wait(seconds: 1);
        Near.Equal(new Vector3(0, 0, -20), GameCamera.Transform.Position, 0.01f);

        // The first vector times 0.8 plus 0.6 sideways, again of length 1: a pure sideways tilt
        // with the same pitch.
        game.Host.Input.Acceleration = new Vector3(0.6f, -0.48f, -0.64f);
        game.Wait(seconds: 4);

        Assert.InRange(MathF.Abs(GameCamera.Transform.Position.X), 0.5f, 2);
        // A constant distance of 20 means that the camera travels on a sphere around the centre
        // and does not just slide sideways.
        Assert.Equal(20, GameCamera.Transform.Position.Length(), tolerance: 0.01f);
        Assert.InRange(Vector2.Distance(Screen.Size / 2, GameDriver.OnScreen(Vector3.Zero)), 0, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_focus_takes_the_camera_from_the_other_controllers_and_hands_it_back(bool manual)
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var (fov, target) = (GameCamera.FieldOfView, new Vector3(2, 1, 0));

        CameraFocusControl.instance.FocusOn(new(null, Vector3.Zero, 10, 30, 1));
        game.Wait(seconds: 0.5f);
        // The second focus interrupts the first halfway. What is handed back at the end must be
        // the framing from before both, not the one reached in between.
        CameraFocusControl.instance.FocusOn(new(null, target, 3, 15, manual ? 5 : 1) { m_UseManualUpdate = manual });
        game.Wait(seconds: 2.5f);

        Assert.InRange(Vector2.Distance(Screen.Size / 2, GameDriver.OnScreen(target)), 0, 2);
        Assert.Equal(15, GameCamera.FieldOfView, tolerance: 0.01f);
        Assert.False(GameCameraFovSettings.instance.TakeControl());

        game.Wait(seconds: 2.5f);
        Assert.Equal(fov, GameCamera.FieldOfView);
        Near.Equal(Vector3.Forward, GameCamera.Transform.Forward);
    }

    /// <summary>
    /// Retries once just after the win and once two seconds later, so the restoring has to work
    /// from different stages of the celebration.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2)]
    public void A_retry_after_a_win_restores_the_framing_the_pose_and_the_shadows(float secondsAfterWin)
    {
        using var game = GameDriver.InLevel(Spokes.Square(rings: 2));
        // Lets the camera and shadows settle, as the values read next are what the retry is
        // measured against.
        game.Wait(seconds: 4);
        var sun = LightManager.instance.Require<DirectionalLight>();
        var (fov, shadows) = (GameCamera.FieldOfView, sun.ShadowStrength);
        var (position, forward) = (GameCamera.Transform.Position, GameCamera.Transform.Forward);
        game.PlaceBall(0);
        game.WaitForWin();
        game.Wait(secondsAfterWin);

        game.Holder.RetryLevel();
        game.Wait(seconds: 4);

        Assert.Equal(fov, GameCamera.FieldOfView);
        Near.Equal(position, GameCamera.Transform.Position, 0.01f);
        Near.Equal(forward, GameCamera.Transform.Forward);
        Assert.Equal(shadows, sun.ShadowStrength, tolerance: 0.01f);
    }
}
