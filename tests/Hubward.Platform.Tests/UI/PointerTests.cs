/*
 * Checks how touches and the wheel reach buttons, scroll views, sliders and toggles. Each test
 * drives the input of a board, runs frames and reads the resulting state. Buttons from the helper
 * all add to one counter, which starts at zero for each test because xUnit makes a new instance
 * every time.
 */
using static Hubward.Platform.Tests.UI.Board;

namespace Hubward.Platform.Tests.UI;

public sealed class PointerTests
{
    private int clicks;

    /// <summary>
    /// The button is 200 wide, so 90 is still on it and 300 is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 90, 1)]
    [InlineData(0, 300, 0)]
    [InlineData(300, 0, 0)]
    public void A_click_needs_both_press_and_release_on_the_button(float from, float to, int expected)
    {
        using var board = new Board(CountingButton());

        board.Touch(new(from, 0), new(to, 0));

        Assert.Equal(expected, clicks);
    }

    /// <summary>
    /// The flag tells whether something still takes the touch: a cover or a group that is not
    /// interactable blocks it, while the other cases leave nothing there to hit.
    /// </summary>
    [Theory]
    [InlineData("covered", true)]
    [InlineData("group not interactable", true)]
    [InlineData("group lets touches through", false)]
    [InlineData("masked", false)]
    [InlineData("scaled to nothing", false)]
    public void A_button_out_of_reach_is_not_clicked(string why, bool overUI)
    {
        var button = CountingButton();
        // The parent is only 10 by 10, so the press at 50 hits the button but lies outside the
        // parent, which is what makes the mask matter.
        var parent = Box(10, 10).Holding(button);
        _ = why switch
        {
            "covered" => parent.Holding(Box(400, 400, new Image())),
            "group not interactable" => parent.With(new CanvasGroup { Interactable = false }),
            "group lets touches through" => parent.With(new CanvasGroup { BlocksTouches = false }),
            "masked" => parent.With(new Mask()),
            _ => parent.Scaled(0),
        };
        using var board = new Board(parent);

        board.Touch(new Vector2(50, 0));

        Assert.Equal((0, overUI), (clicks, UISystem.IsOverUI(Centre + new Vector2(50, 0))));
    }

    [Fact]
    public void The_higher_canvas_takes_the_touch_whichever_came_first()
    {
        using var board = new Board(CountingButton());
        board.Canvas.Require<Canvas>().Order = 1;
        // This canvas is placed later and its image covers the button, so only the order of 1 lets
        // the touch through to the button.
        Stage.Place(new SceneObject("Lower", Box(900, 900, new Image())).With(new Canvas()));

        board.Touch(Vector2.Zero);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_finger_left_on_a_button_that_is_hidden_keeps_no_other_finger_away()
    {
        var resting = Box(200, 200, new Image(), new Button()).At(0, -400);
        using var board = new Board(resting, CountingButton());
        // Finger 1 is never lifted, while Touch uses finger 0. Hiding the pressed button must not
        // leave the UI waiting for the first finger.
        board.Host.Input.Press(1, Centre + new Vector2(0, -400));
        board.Host.Frame();
        resting.Active = false;
        board.Host.Frame();

        board.Touch(Vector2.Zero);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_cancelled_touch_releases_the_button_without_a_click()
    {
        var button = CountingButton();
        using var board = new Board(button);
        board.Host.Input.Press(0, Centre);
        board.Host.Frame();
        Assert.True(button.Require<Button>().IsPressed);

        // Losing the focus ends the touch without a release, so the button has to let go by itself
        // and must not count a click.
        board.Host.Host.SetFocus(false);
        board.Host.Frame(2);

        Assert.Equal((0, false), (clicks, button.Require<Button>().IsPressed));
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_it_and_it_springs_back_from_its_end()
    {
        var (list, view) = List();
        using var board = new Board(list);
        view.VerticalPosition = 1;

        // The content is 1000 high in a view of 400, which leaves 600 to scroll. Dragging by 300
        // moves the position from 1 to about 0.5, hence the limit of 0.51. The drag begins on the
        // button but no longer counts as a click.
        board.Touch(new(0, 0), new(0, 100), new(0, 200), new(0, 300));
        Assert.Equal(0, clicks);
        Assert.InRange(view.VerticalPosition, 0, 0.51f);

        // The list moves on after the finger is lifted, so the wait gives it time to come to rest
        // at its end.
        board.Host.Wait(3);
        Assert.Equal(0, view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_stops_at_its_end()
    {
        var (list, view) = List();
        using var board = new Board(list);
        view.VerticalPosition = 1;
        board.Host.Input.Pointer = Centre;

        // A negative amount moves away from the top at 1. The later 50 would go far beyond it and
        // has to stop there.
        board.Host.Input.Scroll(-1);
        board.Host.Frame();
        Assert.InRange(view.VerticalPosition, 0.5f, 0.9f);

        board.Host.Input.Scroll(50);
        board.Host.Frame();
        Assert.Equal(1, view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void A_slider_follows_the_finger_in_whole_steps_and_a_toggle_flips()
    {
        var slider = new Slider { MaxValue = 4, WholeNumbers = true };
        var toggle = new Toggle();
        using var board = new Board(Box(400, 50, new Image(), slider), Box(50, 50, new Image(), toggle).At(0, 300));
        List<object> heard = [];
        slider.Changed.Add(value => heard.Add(value));
        toggle.Changed.Add(on => heard.Add(on));

        // The slider has 100 units for each step, starting at -200. So -90 and -70 both round to 1
        // and are announced once, 10 gives 2, and 900 is held at 4 even though the finger has left
        // the slider.
        board.Touch(new(-90, 0), new(-70, 0), new(10, 0), new(900, 0));
        board.Touch(new Vector2(0, 300));

        Assert.Equal([1f, 2f, 4f, true], heard);
    }

    private SceneObject CountingButton()
    {
        var button = new Button();
        button.Clicked.Wire(() => clicks++);
        return Box(200, 200, new Image(), button);
    }

    private (SceneObject, ScrollView) List()
    {
        // With the list scrolled to the top, the content's centre lies 300 below the view's, so a
        // button 300 above it sits right where the tests press.
        var content = Box(400, 1000, new Image()).Holding(CountingButton().At(0, 300));
        var view = new ScrollView { Content = content.Require<UIRect>() };
        return (Box(400, 400, new Mask(), view).Holding(content), view);
    }
}
