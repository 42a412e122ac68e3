/*
 * Checks tweens from their start to their end: delays, callbacks, ways of ending them, time
 * scaling, and what happens when two work on the same property. Each test starts tweens on one
 * subject, lets the host advance time and then compares the pose. Final values are mostly compared
 * exactly, because a finished tween must land on its target and not merely near it.
 */
namespace Hubward.Platform.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// Initialisers run in textual order, so this must stay below the host, which has to exist
    /// before anything is placed on the stage.
    /// </summary>
    private readonly Transform subject = Stage.Place(new SceneObject("subject")).Transform;
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_eases_out_even_while_inactive()
    {
        Watched(subject.TweenLocalX(10, 1).Delayed(0.5f));
        subject.Object.Active = false;
        host.Wait(0.4f);
        // Moved at 0.4 seconds, still within the delay, so the tween must start from 2 and not
        // from 0.
        subject.LocalPosition = new(2, 7, 0);

        host.Wait(0.6f);
        // One second in, the tween is halfway. The default ease has then covered 0.75 of the way,
        // so 2 + 0.75 * 8 = 8, and Y keeps the 7 it was given.
        Near.Equal(new(8, 7, 0), subject.LocalPosition);
        host.Wait(0.5f);

        Assert.Equal(10, subject.LocalPosition.X);
        Assert.Equal(["start", "complete", "kill"], journal);
    }

    /// <summary>
    /// Completing early still reports a start, while killing before the first frame reports only
    /// the kill. Destroying the subject ends the tween without any callback.
    /// </summary>
    [Theory]
    [InlineData("kill by id", 0, "kill")]
    [InlineData("kill by target", 0, "kill")]
    [InlineData("complete by id", 1, "start complete kill")]
    [InlineData("destroy", 0, "")]
    public void A_tween_ends_once_in_the_way_it_is_ended(string ending, float x, string callbacks)
    {
        Watched(subject.TweenLocalX(1, 1).WithId(7));

        if (ending == "destroy")
            subject.Object.DestroyNow();
        else if (ending == "complete by id")
            Tween.CompleteAll(7);
        else
            Tween.KillAll(ending == "kill by id" ? 7 : subject);
        // The wait outlasts the tween, so a second callback or a late move would show up.
        host.Wait(2);

        Assert.Equal((x, callbacks, 0), (subject.LocalPosition.X, string.Join(' ', journal), Tween.ActiveCount));
    }

    [Fact]
    public void In_stopped_time_only_unscaled_and_instant_tweens_move()
    {
        Clock.Scale = 0;
        subject.TweenLocalX(1, 0.5f);
        subject.TweenLocalY(1, 0.5f).Unscaled();
        // A duration of zero needs no time to pass, so Z arrives even though the clock stands
        // still.
        subject.TweenLocalZ(1, 0);

        host.Wait(1);

        Assert.Equal(new(0, 1, 1), subject.LocalPosition);
    }

    [Fact]
    public void The_later_of_two_tweens_wins_even_if_it_is_the_shorter()
    {
        subject.TweenScale(5, 2);
        subject.TweenScale(2, 0.1f);
        var image = host.Place(new Image());
        image.TweenAlpha(0, 2);
        image.TweenAlpha(0.5f, 0.1f);

        // The wait outlasts the longer tweens too. If they were still running after 0.1 seconds,
        // they would end at 5 and 0 instead.
        host.Wait(3);

        Assert.Equal((new Vector3(2), 0.5f), (subject.LocalScale, image.Colour.A));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(2)]
    public void A_jolt_that_begins_during_another_ends_where_the_first_began(float seconds)
    {
        subject.PunchScale(Vector3.One, 1);
        subject.ShakePosition(1, 5);
        host.Wait(0.1f);

        // The second jolt starts while the first holds the subject off its place, and must not
        // take that as its resting pose. With 0.2 it ends before the first would have, with 2
        // after it.
        subject.PunchScale(Vector3.One, seconds);
        subject.ShakePosition(seconds, 5);
        host.Wait(3);

        Assert.Equal((Vector3.One, Vector3.Zero), (subject.LocalScale, subject.LocalPosition));
    }

    [Theory]
    [InlineData(TurnMode.Shortest, 0)]
    [InlineData(TurnMode.Full, 180)]
    public void A_turn_goes_the_way_it_is_told(TurnMode mode, float halfway)
    {
        subject.LocalAngles = new(0, 0, 350);
        subject.TweenLocalAngles(new(0, 0, 10), 1, mode).Eased(Ease.Linear);

        host.Wait(0.5f);
        // From 350 to 10 the short way is +20, through 0; the full way is -340, through 180.
        // DeltaAngle keeps 359.99 and 0 close together.
        Assert.Equal(0, Scalar.DeltaAngle(halfway, subject.LocalAngles.Z), 0.01f);
        host.Wait(0.5f);
        Assert.Equal(10, subject.LocalAngles.Z);
    }

    [Fact]
    public void Jolts_move_and_come_back_and_a_path_is_travelled_evenly()
    {
        subject.PunchScale(Vector3.One, 1);
        subject.ShakeAngles(1, 20);
        subject.TweenPath([new(3, 0, 0), new(3, 1, 0)], 1).Eased(Ease.Linear);

        host.Wait(0.5f);
        // The path is 3 + 1 = 4 units long, so half the time gives 2 units. Equal time for each
        // segment would already have reached the corner at (3, 0, 0).
        Near.Equal(new(2, 0, 0), subject.Position);
        Assert.True(subject.LocalScale != Vector3.One && subject.LocalAngles != Vector3.Zero);
        host.Wait(0.5f);
        Assert.Equal(
            (Vector3.One, Vector3.Zero, new Vector3(3, 1, 0)), (subject.LocalScale, subject.LocalAngles, subject.Position));
    }

    /// <summary>
    /// Between neighbouring samples, 1/5000 apart, a value may change by at most 0.03. That leaves
    /// room for steep curves but catches a break.
    /// </summary>
    [Fact]
    public void No_ease_jumps() => Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(
        Enumerable.Range(0, 5000), step => Assert.Equal(ease.Evaluate(step / 5000f), ease.Evaluate((step + 1) / 5000f), 0.03f)));

    private void Watched(Tween tween) =>
        tween.OnStart(() => journal.Add("start")).OnComplete(() => journal.Add("complete")).OnKill(() => journal.Add("kill"));
}
