/*
 * Checks the markers that the selection manager draws over objects, in a real level with the real
 * overlay. The first test follows one marker through replacement, a pause and a win. The second
 * samples the tapping hand frame by frame over several kinds of target and gathers what it finds
 * wrong, so that one run reports every target's trouble together.
 */
namespace Hubward.Tests.Guidance;

public class SelectionTests
{
    [Fact]
    public void Markers_follow_their_objects_replace_each_other_hide_behind_the_pause_and_go_at_a_win()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var markers = SelectionManager.instance;
        var ball = game.Ball(0).Object;
        markers.SelectObjects([game.StartPoint(0).Object, game.Level.Object]);
        // The second selection must clear the first: two objects were marked before, yet a single
        // marker is expected afterwards.
        markers.SelectObjects([ball], markers.p_ClickRepresentation, GameHUD.instance.m_OverlayArea);
        game.PlaceBall(0);

        var marker = Assert.Single(Stage.FindAll<SelectionRepresentation>());
        Assert.InRange(Vector2.Distance(GameDriver.OnScreen(ball.Transform.Position), marker.Transform.Position.XY()), 0, 10);

        game.Pause();
        Assert.False(marker.Object.Active);
        game.Wait(seconds: 0.5f);
        game.PressBack();
        // The marker need not return in the frame of the back press, but has to within 2 seconds.
        game.WaitUntil(() => marker.Object.Active, "the marker to return", seconds: 2);

        game.WaitForWin();
        game.Frame();
        Assert.False(marker.Exists());
    }

    [Fact]
    public void A_tapping_hand_stays_on_the_screen_and_leaves_what_it_marks_in_sight()
    {
        const float Clearance = 20;
        using var game = GameDriver.InLevel(Spokes.Round());
        var markers = SelectionManager.instance;
        List<string> faults = [];

        void Check(SceneObject target, string name)
        {
            markers.SelectObjects([target], markers.p_ClickRepresentation, GameHUD.instance.m_OverlayArea);
            var hand = markers.m_Selection.Single().FindAllBelow<Image>().Single(image => image.Name == "Hand");
            // A target with a UIRect gets no aim point, so for the buttons the hand is checked
            // against the screen edges but not for hiding their middle.
            var aim = target.Get<UIRect>() is null ? GameDriver.OnScreen(target.Transform.Position) : (Vector2?)null;
            // Samples 1.2 s of movement, since one frame could miss a bad position. At 60 frames a
            // second that would be 72 samples.
            for (var frame = 0; frame < 1.2f / GameDriver.FrameSeconds; frame++)
            {
                game.Frame();
                var rect = hand.UIRect.ScreenRect;
                if (rect.X < 0 || rect.Y < 0 || rect.X + rect.Width > Screen.Width || rect.Y + rect.Height > Screen.Height)
                    faults.Add($"{name}: the hand leaves the screen");
                if (aim is { } point && Vector2.Distance(hand.Transform.Position.XY(), point) < Clearance)
                    faults.Add($"{name}: the fingertip hides its middle");
            }
        }

        Check(game.StartPoint(0).Object, "start point");
        Check(game.Ball(0).Object, "waiting ball");
        Check(GameDriver.ReachableControls().First(control => control.Name == "Pause").Object, "pause button");
        game.PlaceBall(0);
        // The speed button is looked up after the ball is placed and the button can be tapped;
        // before that it might not be among the reachable controls.
        game.WaitUntil(() => game.CanTap("Speed"), "the speed button");
        Check(GameDriver.ReachableControls().First(control => control.Name == "Speed").Object, "speed button");

        // A fault can recur in many frames, so duplicates are dropped; comparing with an empty
        // text prints the remaining ones on failure.
        Assert.Equal("", string.Join(Environment.NewLine, faults.Distinct()));
    }
}
