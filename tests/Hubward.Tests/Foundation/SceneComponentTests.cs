/*
 * Checks scene components one at a time: weighted and counted events, a timer, a path follower, a
 * delayed animation and the size keepers. The first two are called directly, without being placed;
 * the others are placed in the host, which then advances time or applies the screen size. Handlers
 * count or note what was raised, and the assertions read those notes.
 */
namespace Hubward.Tests.Foundation;

public sealed class SceneComponentTests : IDisposable
{
    /// <summary>
    /// The sizes expected in the last test depend on this screen, where a font of 40 becomes 20 and
    /// a height of 100 becomes 50.
    /// </summary>
    private readonly TestHost host = new(options => options with { ScreenSize = new Vector2(1080, 1110) });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The share is the weight over the sum: 3 and 1 give 1/4 for the second. When both weights are
    /// 0 there is no sum to divide by, and the events are equally likely.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1f)]
    [InlineData(1, 1, 0.5f)]
    [InlineData(3, 1, 0.25f)]
    [InlineData(0, 0, 0.5f)]
    public void Random_events_are_picked_in_proportion_to_their_weights(int first, int second, float shareOfSecond)
    {
        const int Draws = 2000;
        var invoker = new RandomEventInvoker { m_Events = [new() { m_Weight = first }, new() { m_Weight = second }] };
        var picked = 0;
        invoker.m_Events[1].m_Event.Add(() => picked++);

        for (var i = 0; i < Draws; i++)
            invoker.InvokeEvents(1);
        // At a share of one half, 2000 draws have a standard deviation of about 0.011, so the
        // tolerance leaves room for more than three of them.
        Assert.Equal(shareOfSecond, (float)picked / Draws, tolerance: 0.04f);

        picked = 0;
        // Asking for three events when there are two must raise the second exactly once, whatever
        // its weight.
        invoker.InvokeEvents(3);
        Assert.Equal(1, picked);
    }

    [Fact]
    public void A_counted_event_is_raised_on_every_nth_call_up_to_its_limit()
    {
        var third = new CConvertedEvent { m_Name = "Tap", m_TriggerAfterEach = 3, m_TriggerLimit = 2 };
        // An entry of the same name with an interval of 0 stands first, and the search must get
        // past it. The name also matches in another case, "tap" for "Tap".
        var converter = new EventConverter { m_Events = [new() { m_Name = "Tap", m_TriggerAfterEach = 0 }, third] };
        List<int> raisedAt = [];
        third.m_Event.Add(() => raisedAt.Add(third.m_CurrentCount));

        for (var i = 0; i < 9; i++)
            converter.TryInvokeEvent("tap");

        // The ninth call would be the next multiple of 3, but the limit of 2 is used up by then.
        Assert.Equal([3, 6], raisedAt);
    }

    [Fact]
    public void A_timer_ticks_to_its_end_and_a_restart_drops_the_earlier_run()
    {
        var timer = host.Place(new EventTimer { m_Duration = 3 });
        var heard = "";
        timer.e_OnTimerTick.Add(() => heard += "tick ");
        timer.e_OnTimerEnd.Add(() => heard += "end");

        timer.TimerStart();
        host.Wait(0.7f);
        // Restarted before the first tick. If the earlier run went on, its ticks would add to the
        // three expected.
        timer.TimerStart();
        host.Wait(5);

        Assert.Equal("tick tick tick end", heard);
    }

    [Fact]
    public void A_path_follower_takes_the_time_of_its_path_not_counting_pauses()
    {
        var end = new Vector3(4, 2, 0);
        var path = new SceneObject("Path", new SceneObject("A").At(2, 0, 0), new SceneObject("B").At(end));
        Stage.Place(path.With(new SimplePathDefinition { m_PathDuration = 2 }));
        var follower = host.Place(new SimplePathFollower { m_PointsParent = path });
        var arrivals = 0;
        follower.e_OnMovementComplete.Add(() => arrivals++);

        host.Wait(1);
        follower.Pause();
        host.Wait(5);
        Assert.Equal(0, arrivals);
        follower.Play();
        // Adds up to 2.1 of playing time, just past the path's duration of 2; the 5 spent paused
        // must not count.
        host.Wait(1.1f);

        Assert.Equal(1, arrivals);
        Near.Equal(end, follower.Transform.Position);
    }

    [Fact]
    public void A_delayed_pop_in_stays_hidden_until_its_turn()
    {
        // Lets the clock run past the delay first, so the delay has to count from the moment the
        // component is placed.
        host.Wait(5);
        var pop = host.Place(new SimpleScaleAnimation { m_StartTransitionDelay = 1, m_ScaleOverTime = { m_Amplitude = 0 } });

        host.Wait(0.9f);
        Near.Equal(Vector3.Zero, pop.Transform.LocalScale);
        host.Wait(0.7f);
        Near.Equal(Vector3.One, pop.Transform.LocalScale);
    }

    [Fact]
    public void Sizes_follow_the_screen_from_their_authored_values_however_often_they_are_enabled()
    {
        var rect = new UIRect { SizeDelta = new Vector2(200, 100) };
        var label = host.Place(new Label { FontSize = 40 }, rect, new TextSizeKeeper(), new RectTransformSizeKeeper());

        // Enabling again must start from the authored values. Scaling the scaled ones would give a
        // font of 10 and a height of 25.
        label.Object.Active = false;
        label.Object.Active = true;

        Assert.Equal((2, 20, 20), (label.MinFontSize, label.MaxFontSize, label.FontSize));
        Assert.Equal(new Vector2(200, 50), rect.SizeDelta);
    }
}
