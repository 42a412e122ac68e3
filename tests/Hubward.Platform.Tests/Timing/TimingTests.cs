/*
 * Checks how real frames become fixed steps of 1/60 second and how routines wait on game time or
 * real time. Probes and routines write to a shared journal, and the tests count or compare its
 * entries after driving the host.
 */
namespace Hubward.Platform.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 30)]
    [InlineData(1, 60)]
    [InlineData(4, 240)]
    public void The_time_scale_changes_the_number_of_steps_and_not_their_length(float scale, int steps)
    {
        // The probe passes the name of each callback, and the length of Delta is checked only for
        // steps.
        host.Place(new Probe("p", journal)).Then = callback => Assert.True(callback != "step" || Clock.Delta == 1f / 60);
        Clock.Scale = scale;

        host.Wait(1);

        Assert.Equal((steps, 60), (journal.Count(entry => entry == "p.step"), journal.Count(entry => entry == "p.frame")));
    }

    [Fact]
    public void Jittery_frames_take_one_step_each_and_a_stall_only_a_few()
    {
        host.Place(new Probe("p", journal));

        // A frame of 0.0155 is shorter than a step of about 0.0167 and must still take one, so
        // plain accumulation of time would fail at the first frame.
        Assert.All(Enumerable.Range(0, 100), frame => Assert.Equal(1, StepsIn(frame % 3 == 0 ? 0.0155f : 0.0172f)));
        // Thirty seconds would be 1800 steps; the catching up is capped at 6.
        Assert.Equal(6, StepsIn(30));
    }

    [Fact]
    public void Routines_run_to_their_first_wait_at_once_and_equal_waits_resume_in_start_order()
    {
        // The probe gets a journal of its own, so that only the routines write to the shared one.
        var owner = host.Place(new Probe("p", []));
        owner.StartRoutine(Around("a", Wait.Seconds(0.5f)));
        owner.StartRoutine(Around("b", Wait.Seconds(0.5f)));

        // Half a second is 30 frames of 1/60, so after 29 both routines are still waiting.
        host.Frame(29);
        Assert.Equal(["a began", "b began"], journal);
        host.Frame();
        Assert.Equal(["a began", "b began", "a ended", "b ended"], journal);
    }

    [Fact]
    public void Stopped_time_holds_only_game_time_waits_and_deactivation_ends_them()
    {
        var owner = host.Place(new Probe("p", []));
        Clock.Scale = 0;
        owner.StartRoutine(Around("game", Wait.Seconds(0.1f)));
        owner.StartRoutine(Around("real", Wait.RealSeconds(0.1f)));
        host.Wait(1);

        // Deactivation drops the waiting "game" routine for good, and one started while inactive
        // does not even begin, although the object and time both resume below.
        owner.Object.Active = false;
        owner.StartRoutine(Around("inactive", Wait.Frame));
        owner.Object.Active = true;
        Clock.Scale = 1;
        host.Wait(1);

        Assert.Equal(["game began", "real began", "real ended"], journal);
    }

    /// <summary>
    /// Clears the journal first, so the result counts the steps of this one frame only.
    /// </summary>
    private int StepsIn(float seconds)
    {
        journal.Clear();
        host.Host.RunFrame(seconds);
        return journal.Count(entry => entry == "p.step");
    }

    /// <summary>
    /// The body of an iterator runs only when it is advanced, so "began" in the journal proves that
    /// the routine was really started.
    /// </summary>
    private IEnumerator<Wait> Around(string name, Wait wait)
    {
        journal.Add($"{name} began");
        yield return wait;
        journal.Add($"{name} ended");
    }
}
