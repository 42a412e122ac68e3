/*
 * Runs small state machines of clips through a TestHost, whose waits move the clock on, and checks
 * state, position and the order of events. The constructor builds a door for each test: the
 * trigger Open leads from Shut to Opening, the end of that clip leads to Open, and Locked leads
 * from any state back to Shut. Clip events and the Witness on Opening write to one journal, so
 * their relative order can be compared.
 */
namespace Hubward.Platform.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> journal = [];
    private readonly Animator door = new SceneObject("door").Add<Animator>();

    public AnimatorTests()
    {
        var shut = door.AddState("Shut", new Clip(0).Position(door.Transform, (0, Vector3.Zero)));
        // The event at 1 is added before the one at 0, so a journal with "begin" first shows that
        // events fire by time and not by order of adding.
        var opening = door.AddState("Opening", new Clip(1)
            .Position(door.Transform, (0, Vector3.Zero), (1, Vector3.Up))
            .Event(1, () => journal.Add("end"))
            .Event(0, () => journal.Add("begin")));
        // This clip has no position track, so the door stays where Opening left it.
        var open = door.AddState("Open", new Clip(0.5f).Event(0.25f, () => journal.Add("creak")).Looping());
        shut.To(opening).OnTrigger("Open");
        opening.With(new Witness(journal)).To(open).AtEnd();
        door.FromAny(shut).When("Locked");
        Stage.Place(door.Object);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_plays_a_clip_with_its_events_and_leads_on_at_its_end()
    {
        door.SetTrigger("Open");
        host.Wait(0.5f);
        Near.Equal(Vector3.Up / 2, door.Transform.LocalPosition);
        // The transition has used the trigger up.
        Assert.False(door.GetBool("Open"));

        host.Wait(1.5f);

        Assert.Equal(("Open", Vector3.Up), (door.StateName, door.Transform.LocalPosition));
        // Opening ends at 1 s of the 2 s waited; the half-second loop then creaks at 1.25 s and
        // 1.75 s.
        Assert.Equal(["entered", "begin", "end", "left", "creak", "creak"], journal);
    }

    [Fact]
    public void A_clip_moves_each_number_along_a_smooth_curve_of_its_own()
    {
        // Uneven steps, a turn in each number, and a number that rises, falls and rises again.
        (float Time, Vector3 Value)[] keys = [(0, new(0, 2, -1)), (0.2f, new(1, 2, 1)), (0.7f, new(1.5f, 0, 1)), (1, new(0, 1, 3))];
        var ball = new SceneObject("ball").Add<Animator>();
        ball.AddState("Rolling", new Clip(1.2f).Position(ball.Transform, keys));
        Stage.Place(ball.Object);
        var curves = Enumerable.Range(0, 3).Select(i => new Curve([.. keys.Select(key => (key.Time, key.Value[i]))])).ToArray();

        // At 60 frames a second, 70 frames end just short of the clip's 1.2 s but pass the last
        // key at 1 s, so holding the last value is checked too.
        for (var frame = 0; frame < 70; frame++)
        {
            host.Frame();
            var time = ball.NormalisedTime * 1.2f;
            var expected = new Vector3(curves[0].Evaluate(time), curves[1].Evaluate(time), curves[2].Evaluate(time));
            Near.Equal(expected, ball.Transform.LocalPosition);
        }
    }

    [Fact]
    public void An_any_state_transition_cuts_a_clip_short_of_its_later_events()
    {
        door.SetTrigger("Open");
        host.Wait(0.5f);
        // Half a second in, the event at 1 s is still to come and must never fire, though the
        // Witness is still told of leaving.
        door.SetBool("Locked", true);
        host.Wait(1);

        Assert.Equal(("Shut", Vector3.Zero), (door.StateName, door.Transform.LocalPosition));
        Assert.Equal(["entered", "begin", "left"], journal);
    }

    [Fact]
    public void Deactivation_resets_the_state_and_the_parameters()
    {
        door.SetTrigger("Open");
        door.SetInt("Knocks", 3);
        host.Wait(2);

        door.Object.Active = false;
        // A trigger set while the object is inactive must be lost as well, or the door would be in
        // Opening after the wait.
        door.SetTrigger("Open");
        door.Object.Active = true;
        host.Wait(0.5f);

        Assert.Equal(("Shut", 0, Vector3.Zero), (door.StateName, door.GetInt("Knocks"), door.Transform.LocalPosition));
    }

    [Theory]
    [InlineData(false, "Opening")]
    [InlineData(true, "Open")]
    public void Only_an_unscaled_animator_plays_in_stopped_time(bool unscaled, string state)
    {
        (Clock.Scale, door.Unscaled) = (0, unscaled);
        door.SetTrigger("Open");

        // With the clock stopped the trigger still leads to Opening, but a scaled clip makes no
        // progress and so never reaches its end.
        host.Wait(2);

        Assert.Equal(state, door.StateName);
    }

    private sealed class Witness(List<string> journal) : StateBehaviour
    {
        protected override void WhenEntered(Animator animator) => journal.Add("entered");

        protected override void WhenLeft(Animator animator) => journal.Add("left");
    }
}
