/*
 * Checks the order in which objects and components are created, run, switched off, destroyed and
 * replaced by scene loads. Probes write their callbacks to one journal, and Take returns it as a
 * line and empties it, so each comparison covers what happened since the last Take. The host knows
 * two scenes: One holds a probe beneath a root, and Two holds two probes side by side.
 */
namespace Hubward.Platform.Tests.Scene;

public sealed class LifetimeTests : IDisposable
{
    private readonly List<string> journal = [];
    private readonly TestHost host;

    /// <summary>
    /// Built here because the scenes call Probed, and a field initialiser cannot use instance
    /// members.
    /// </summary>
    public LifetimeTests() => host = new(options => options with
    {
        Scenes =
        [
            new("One", scene => scene.Add(new SceneObject("one", Probed("kept")))),
            new("Two", scene => Array.ForEach(["a", "b"], name => scene.Add(Probed(name)))),
        ],
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_scene_is_created_whole_and_then_runs_phase_by_phase()
    {
        Stage.LoadNow("Two");
        host.Frame();

        // Each phase finishes for both objects before the next begins, so a component may count on
        // its neighbours having been created when it is enabled.
        Assert.Equal(
            "a.created b.created a.enabled b.enabled a.started b.started a.step b.step a.frame b.frame a.after b.after", Take());
    }

    [Fact]
    public void A_component_is_created_at_its_first_activation_and_started_once()
    {
        var child = Probed("a");
        var parent = Stage.Place(new SceneObject("parent", child).Inactive());
        host.Frame();
        Assert.Equal("", Take());
        // Find passes over inactive objects unless told otherwise.
        Assert.Null(Stage.Find<Probe>());
        Assert.NotNull(Stage.Find<Probe>(includeInactive: true));

        parent.Active = true;
        // Activation creates and enables at once, without waiting for a frame; the start follows
        // in the next one.
        Assert.Equal("a.created a.enabled", Take());

        host.Frame();
        // Drops the first frame's entries, so that a second "created" or "started" would stand out
        // below.
        Take();
        child.Active = false;
        child.Active = true;
        host.Frame();
        Assert.Equal("a.disabled a.enabled a.step a.frame a.after", Take());
    }

    [Fact]
    public void Switching_off_from_a_callback_counts_at_once()
    {
        var (first, second, shy) = (Stage.Place(Probed("a")), Stage.Place(Probed("b")), Probed("c"));
        // The first probe switches the second off in the middle of the frame phase, so b misses
        // both its frame and its after.
        first.Require<Probe>().Then = callback => second.Active &= callback != "frame";
        // Switched off while being created, c is never enabled, and so is not told of being
        // disabled either.
        shy.Require<Probe>().Then = _ => shy.Active = false;
        Take();

        Stage.Place(shy);
        host.Frame();

        Assert.Equal("c.created a.started b.started a.step b.step a.frame b.disabled a.after", Take());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 30)]
    public void Destruction_waits_for_the_end_of_its_frame_and_takes_the_branch(float delay, int frames)
    {
        var child = Probed("a");
        var probe = child.Require<Probe>();
        Stage.Place(new SceneObject("parent", child)).Destroy(delay);

        // At 60 frames a second a delay of 0.5 s is 30 frames. The object must outlive the first
        // 29, or none without a delay, and go in the next.
        host.Frame(frames - 1);
        Assert.True(probe.Exists());
        host.Frame();

        Assert.False(probe.Exists() || child.Exists() || child.Transform.Exists());
        // Even in its last frame the probe gets its after, and only then is it disabled and
        // destroyed.
        Assert.EndsWith("a.after a.disabled a.destroyed", Take());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void An_exception_is_recorded_with_the_log_off_and_stops_nothing_else()
    {
        Log.Enabled = false;
        Stage.LoadNow("Two");
        // The assertion throws inside the frame callback of the first probe. Its entry is already
        // written, and both b's frame and its own after must still follow.
        Stage.Find<Probe>()!.Then = callback => Assert.NotEqual("frame", callback);

        host.Frame();

        Assert.EndsWith("a.frame b.frame a.after b.after", Take());
        Assert.Single(host.TakeExceptions());
        Assert.Equal("", host.Output);
    }

    [Fact]
    public void Loading_replaces_the_scene_but_for_survivors_unless_it_is_additive()
    {
        Stage.LoadNow("One");
        // "kept" is a child, and keeping it keeps its whole root, so "one" is still there after
        // the load while "passing" is gone.
        Stage.KeepAcrossLoads(Stage.FindObject("kept")!);
        Stage.Place(new SceneObject("passing"));

        // Scenes are numbered from 0 in the order given to the host, so 1 is Two. The load is not
        // yet done after one frame.
        var load = Stage.LoadInBackground(1);
        host.Frame();
        Assert.False(load.IsDone);
        host.Frame();
        Stage.Load("One", additive: true);
        host.Frame();

        Assert.True(load.IsDone);
        // An additive load adds its roots at the end and leaves the scene's name as it was.
        Assert.Equal("Two", Stage.SceneName);
        Assert.Equal(["one", "a", "b", "one"], Stage.Roots.Select(root => root.Name));
        // An unknown name is refused at the call itself and not in a later frame.
        Assert.Contains("Three", Assert.Throws<ContentException>(() => Stage.Load("Three")).Message);
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(name, journal));

    private string Take()
    {
        var entries = string.Join(' ', journal);
        journal.Clear();
        return entries;
    }
}
