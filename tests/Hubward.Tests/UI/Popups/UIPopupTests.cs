/*
 * Checks the timing of UIPopup by letting a TestHost run for set times: its elements must appear
 * in turn, and opening it again must cancel a delayed closing. Both tests take their popup from
 * Place, which finishes it before it enters the stage.
 */
namespace Hubward.Tests.UI;

public sealed class UIPopupTests
{
    [Fact]
    public void Elements_pop_in_one_after_another_while_time_is_stopped()
    {
        using var host = new TestHost();
        var popup = Place(elements: 3);
        // With game time stopped, the elements can only appear if the popup does not depend on
        // scaled time.
        Clock.Scale = 0;

        popup.ShowWindow();

        // The waits add up: none is shown at 0.9 s, one at 1.15 s, two at 1.4 s and three at 1.7
        // s.
        foreach (var (seconds, shown) in (ReadOnlySpan<(float, int)>)[(0.9f, 0), (0.25f, 1), (0.25f, 2), (0.3f, 3)])
        {
            host.Wait(seconds);
            Assert.Equal(shown, popup.Elems.Count(element => element.Transform.LocalScale.X > 0));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_cancels_closing(bool reopened)
    {
        using var host = new TestHost();
        var popup = Place(elements: 1);
        var hidden = 0;
        popup.e_OnHide.Add(() => hidden++);
        popup.ShowWindow();
        host.Wait(2);

        popup.HideWindow(hide_timeout: 0.6f);
        // Only 0.2 s of the 0.6 s delay has passed, so the closing is still pending when the popup
        // is opened again.
        host.Wait(0.2f);
        if (reopened)
            popup.ShowWindow();
        host.Wait(2);

        Assert.Equal((reopened, reopened ? 0 : 1), (popup.Object.Active, hidden));
        Assert.Equal(reopened ? 1 : 0, popup.Elems[0].Transform.WorldScale.X, tolerance: 0.001f);
    }

    private static UIPopup Place(int elements)
    {
        var draft = new SceneObject("Popup").Inactive()
            .Holding(Enumerable.Range(0, elements).Select(_ => new SceneObject("Element").With(new UIPopupElement())));
        var popup = draft.Add<UIPopup>();
        Stage.Place(draft);
        return popup;
    }
}
