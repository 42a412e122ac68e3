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
        markers.SelectObjects([ball], markers.p_ClickRepresentation, GameHUD.instance.m_OverlayArea);
        game.PlaceBall(0);

        var marker = Assert.Single(Stage.FindAll<SelectionRepresentation>());
        Assert.InRange(Vector2.Distance(GameDriver.OnScreen(ball.Transform.Position), marker.Transform.Position.XY()), 0, 10);

        game.Pause();
        Assert.False(marker.Object.Active);
        game.Wait(seconds: 0.5f);
        game.PressBack();
        game.WaitUntil(() => marker.Object.Active, "the marker to return", seconds: 2);

        game.WaitForWin();
        game.Frame();
        Assert.False(marker.Exists());
    }
}
