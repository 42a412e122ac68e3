/*
 * Rests, moves and presses a simulated mouse over an object with a tooltip, and checks when its
 * balloon shows. Board builds the tip with an inactive balloon as its child, and can lay a second
 * box over the target. Time passes only as the tests wait or run frames on the board's host.
 */
using static Hubward.Platform.Tests.UI.Board;

namespace Hubward.Platform.Tests.UI;

public sealed class TooltipTests
{
    [Fact]
    public void The_tip_shows_above_the_resting_mouse_after_its_delay_and_goes_when_the_mouse_leaves_or_presses()
    {
        var (tip, board) = Board(covered: false);
        using var _ = board;
        var balloon = tip.Balloon!;

        board.Host.Input.Pointer = Centre;
        board.Host.Wait(Tooltip.DefaultDelay / 2);
        Assert.False(tip.IsShown);
        // Together with the first half this passes the full delay by 0.1 s.
        board.Host.Wait(Tooltip.DefaultDelay / 2 + 0.1f);
        Assert.Equal((true, true, "Deletes it"), (tip.IsShown, balloon.Object.Active, tip.BalloonLabel!.Text));
        // While it shows, the balloon hangs from the canvas rather than from its target; hiding it
        // gives it back to the tip.
        Assert.Equal(board.Canvas.Transform, balloon.Transform.Parent);
        Assert.True(balloon.ScreenRect.Y > Centre.Y);

        board.Host.Input.Pointer = Centre + new Vector2(300, 0);
        board.Host.Frame();
        Assert.Equal((false, false, tip.Transform), (tip.IsShown, balloon.Object.Active, balloon.Transform.Parent));

        // The mouse is back on the target, but pressed, so even twice the delay brings no tip.
        board.Host.Input.Pointer = Centre;
        board.Host.Input.Press(0, Centre);
        board.Host.Wait(Tooltip.DefaultDelay * 2);
        Assert.False(tip.IsShown);
    }

    [Fact]
    public void A_covered_object_shows_no_tip()
    {
        var (tip, board) = Board(covered: true);
        using var _ = board;

        board.Host.Input.Pointer = Centre;
        board.Host.Wait(Tooltip.DefaultDelay * 2);

        Assert.False(tip.IsShown);
    }

    private static (Tooltip, Board) Board(bool covered)
    {
        var label = new Label();
        var balloon = new SceneObject("Balloon").With(new UIRect { SizeDelta = new(200, 50) }, label).Inactive();
        var tip = new Tooltip { Text = "Deletes it", Balloon = balloon.Require<UIRect>(), BalloonLabel = label };
        var target = Box(100, 100, new Image(), tip).Holding(balloon);
        // The larger box comes later in the list and so lies over the target, which keeps the
        // mouse from it.
        return (tip, new Board(covered ? [target, Box(300, 300, new Image())] : [target]));
    }
}
