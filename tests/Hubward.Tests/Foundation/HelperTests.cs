/*
 * Covers small helpers that share no state with one another: text markup, angles, path names,
 * timed actions, shared resources, singleton managers and the informer. Tests that need a scene, a
 * clock or the reported output start a TestHost of their own; the others call the helper directly.
 */
namespace Hubward.Tests.Foundation;

public sealed class HelperTests
{
    /// <summary>
    /// A tag counts as finished once its closing tag is complete. In the last case the trailing
    /// "&lt;/col" is dropped, which leaves the colour tag without a partner, so that goes too,
    /// while the closed b and i pairs stay.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("<b>wo", "wo")]
    [InlineData("<b>word</", "word")]
    [InlineData("<b>word</b>", "<b>word</b>")]
    [InlineData("ab<col", "ab")]
    [InlineData("<b><i>wo", "wo")]
    [InlineData("<b><i>word</i> mo", "<i>word</i> mo")]
    [InlineData("<b>a</b><color=#FF0000FF>b<i>c</i>d</col", "<b>a</b>b<i>c</i>d")]
    public void A_cut_text_keeps_only_its_finished_tags(string cut, string shown) => Assert.Equal(shown, cut.GetValidHtmlStr());

    [Theory]
    [InlineData("<b>a</b> b", "a b")]
    [InlineData("a<b", "a")]
    public void Markup_can_be_stripped(string text, string plain) => Assert.Equal(plain, text.RemoveAllHtml());

    /// <summary>
    /// The comparison is exact. The tiny negative angle is the edge case: adding 360 to -1e-6
    /// rounds to 360 in a float, and that has to become 0 to stay within one turn.
    /// </summary>
    [Theory]
    [InlineData(-90, 270)]
    [InlineData(720, 0)]
    [InlineData(359.5f, 359.5f)]
    [InlineData(-1e-6f, 0)]
    public void Angles_fold_into_one_turn(float angle, float folded) => Assert.Equal(folded, Functions.ClampAngle(angle));

    [Fact]
    public void Path_type_names_read_back_and_a_wrong_one_is_reported()
    {
        using var host = new TestHost();

        Assert.All(Enum.GetValues<PathType>(), type => Assert.Equal(type, type.PathTypeToString(true).ToPathType()));
        // A name with the OFF ending reads as its plain type, and an unknown name falls back to
        // Standard with a report in the host's output.
        Assert.Equal(PathType.Conditional, "ConditionalOFF".ToPathType());
        Assert.Equal(PathType.Standard, "snowy".ToPathType());
        Assert.Contains("Error: no path named snowy", host.Output);
    }

    [Fact]
    public void An_action_over_time_runs_while_the_game_is_stopped_and_ends_on_exactly_one()
    {
        using var host = new TestHost();
        List<float> steps = [];
        var ends = 0;
        Clock.Scale = 0;

        host.Place(new Enabler()).StartRoutine(Functions.DoActionOverTime(1, steps.Add, () => ends++, delay: 0.5f));
        // At 0.4 the delay of 0.5 still holds everything back. The next wait reaches 1.8, past the
        // end at 1.5, though Clock.Scale is 0 throughout.
        host.Wait(0.4f);
        Assert.Empty(steps);
        host.Wait(1.4f);

        Assert.Equal((0, 1, 1), (steps[0], steps[^1], ends));
        // Equal to its own sorted copy, so the progress never runs backwards.
        Assert.Equal(steps.Order(), steps);
    }

    [Fact]
    public void A_shared_resource_comes_back_only_from_its_last_owner()
    {
        SceneObject a = new("A"), b = new("B");
        var shared = new CSharedResource<string>();

        Assert.True(shared.TryLock("first", a));
        // The second value is refused, yet b becomes an owner of the first. That is why freeing a
        // returns null and freeing b hands back "first".
        Assert.False(shared.TryLock("second", b));
        Assert.Null(shared.TryFree(a));
        Assert.Equal("first", shared.TryFree(b));
        Assert.False(shared.HasResource());
    }

    [Fact]
    public void A_destroyed_manager_is_replaced_by_the_next_and_a_missing_one_is_reported()
    {
        using var host = new TestHost();
        var first = host.Place(new HapticFeedback());
        Assert.Same(first, HapticFeedback.Instance);

        first.Object.DestroyNow();
        // Reading Instance after the destruction is what puts the message in the output, so this
        // line has to precede the next.
        Assert.Null(HapticFeedback.Instance);
        Assert.Contains("HapticFeedback is needed in the scene, but there is none.", host.Output);
        Assert.Same(host.Place(new HapticFeedback()), HapticFeedback.Instance);
    }

    [Fact]
    public void An_informer_sends_its_named_entry_to_that_manager()
    {
        using var host = new TestHost();
        var receiver = new SimpleSoundEmitter();
        // The receiver is placed together with the LockManager, through which the "quiet" entry
        // finds it.
        host.Place(new LockManager(), receiver);
        var informer = host.Place(new MainManagerInformer
        {
            m_Informations =
            [
                new(nameof(receiver.SetVolume), ESingletonType.HUD, "", 0, 0.9f) { m_Name = "absent" },
                new(nameof(receiver.SetVolume), ESingletonType.LOCK_MANAGER, "", 0, 0.25f) { m_Name = "quiet" },
            ],
        });

        // Only "quiet" has both an entry and a manager in the scene. "absent" names a HUD that was
        // not placed and "unknown" has no entry, so neither may throw or change the volume from
        // 0.25.
        informer.Evt_SendInformation("quiet");
        informer.Evt_SendInformation("absent");
        informer.Evt_SendInformation("unknown");

        Assert.Equal(0.25f, receiver.m_Volume);
    }
}
