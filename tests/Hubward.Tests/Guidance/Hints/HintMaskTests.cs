/*
 * Sets up a level's hint display by hand, with a parent for masks, an anchor for text and
 * templates for both masks and lines, and then takes it through one life of its masks. The same
 * two balls are marked, one of them moves, and everything is destroyed. Each stage checks the
 * state that the stage before it left on the display.
 */
namespace Hubward.Tests.Guidance.Hints;

/// <summary>The hint display's masks: one over each object, keeping to it on the screen, each with its line to the text.</summary>
public sealed class HintMaskTests
{
    [Fact]
    public void Masks_follow_their_objects_with_a_line_each_and_go_together()
    {
        using var game = GameDriver.InLevel(ShippedLevels.Keys["1-08"]);
        game.WaitUntilPlayable();
        var display = GameHUD.instance.m_HintDisplay!;
        display.Object.Active = true;
        var parent = Stage.Place(new SceneObject("Masks").With(new UIRect()), display.Transform).Transform;
        display.m_MasksParent = parent;
        display.m_LineAnchorUpAnchor = Stage.Place(new SceneObject("Text anchor").With(new UIRect()), display.Transform).Transform;
        display.p_InverseMask = new Template("Mask", () => new SceneObject("Mask").With(new UIRect(), new UIHintMask()));
        display.p_InfoLine = new Template("Line", () => new SceneObject("Line").With(new UILine(), new UIInfoLine()));
        var balls = new[] { 0, 1 }.Select(ball => game.Level.GetPathFollower(ball).Transform).ToList();

        display.CreateMasks(balls);
        // The repeated call must replace the first set: for two balls the counts below stay at 2,
        // where adding would make 4.
        display.CreateMasks(balls);
        game.Ball(0).Transform.Position += new Vector3(0.5f, 0, 0);
        game.Frame(2);

        Assert.Equal(2, parent.Children.Count);
        Assert.Equal(2, display.m_CurrentLines.Count);
        for (var i = 0; i < balls.Count; i++)
        {
            // Child, line and ball are matched by index, so creation has to keep the order of the
            // list passed in.
            var mask = parent.Children[i].Object.Get<UIHintMask>()!;
            Near.Equal(Camera.Main!.WorldToScreen(balls[i].Position).WithZ(0), mask.Transform.Position);
            Assert.Same(display.m_CurrentLines[i], mask.m_InfoLine);
        }

        display.DestroyMasks();
        game.Wait(seconds: 0.6f);
        Assert.Empty(parent.Children);
        Assert.Empty(display.m_CurrentLines);
        // Inactive objects are searched too, so a line that was merely hidden would fail here.
        Assert.Empty(display.FindAllBelow<UIInfoLine>(includeInactive: true));
    }
}
