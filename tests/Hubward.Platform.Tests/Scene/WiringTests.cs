/*
 * Checks how components are connected through event lists, messages and copied object trees. Bells
 * placed on the stage write down which overload of Ring ran, and the tests compare those records
 * with the expected order. The tests distinguish listeners that are wired, which survive Clear and
 * go along with a copy, from listeners that are added, which do neither.
 */
using System.Runtime.CompilerServices;

namespace Hubward.Platform.Tests.Scene;

public sealed class WiringTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_event_calls_those_who_listened_when_it_began_in_order_and_drops_the_destroyed()
    {
        var (bell, gone) = (host.Place(new Bell()), host.Place(new Bell()));
        var rung = new EventList<int>();
        rung.Add(bell.Ring);
        rung.Add(gone.Ring);
        // This closure calls the living bell but is tied to the destroyed one, so it must fall
        // silent as well.
        rung.Add(gone, _ => bell.Ring("closure"));
        rung.Add(_ => rung.Clear());
        rung.Add(bell.Ring);
        rung.Wire(() => bell.Ring("wired"));
        gone.Object.DestroyNow();

        // Clear runs in the middle of the first raise, yet the listener behind it still hears the
        // 1. The second raise reaches only the wired listener.
        rung.Raise(1);
        rung.Raise(2);

        Assert.Equal(["int 1", "int 1", "text wired", "text wired"], bell.Heard);
        Assert.Empty(gone.Heard);
    }

    /// <summary>
    /// Null picks the overload without parameters, and so does 2.5, which fits neither the int nor
    /// the string overload.
    /// </summary>
    [Theory]
    [InlineData(null, "plain")]
    [InlineData(3, "int 3")]
    [InlineData("hello", "text hello")]
    [InlineData(2.5f, "plain")]
    public void A_message_reaches_every_component_through_the_overload_that_fits(object? argument, string heard)
    {
        var second = new Bell();
        var first = host.Place(new Bell(), second);

        first.Send(nameof(Bell.Ring), argument);

        Assert.Equal([heard, heard], first.Heard.Concat(second.Heard));
    }

    [Fact]
    public void A_copy_is_wired_to_itself_and_keeps_its_links_to_the_outside()
    {
        var (outside, inner, outer) = (host.Place(new Bell()), new Bell(), new Bell());
        var child = new SceneObject("child").At(1, 0).With(inner);
        outer.Others = [inner, outside];
        outer.Rung.Wire(inner.Ring);
        // The closure captures the inner bell, so the copy must also redirect captured references,
        // not only the target of a method.
        outer.Rung.Wire(() => inner.Ring("closure"));
        var original = new SceneObject("original", child).With(outer);
        original.Add<Animator>().AddState("Rise", new Clip(1).Position(child.Transform, (0, Vector3.Up)));
        Stage.Place(original);
        outer.Rung.Add(outside.Ring);

        var copy = Stage.Copy(original).Require<Bell>();
        // The original is switched off only after copying, so the copy stays active while the
        // original's animator leaves its child at (1, 0, 0).
        original.Active = false;
        copy.Rung.Raise();
        host.Frame();

        var copiedInner = copy.Transform.Child("child")!.Require<Bell>();
        Assert.Equal([copiedInner, outside], copy.Others);
        Assert.Equal(["plain", "text closure"], copiedInner.Heard);
        Assert.Empty(inner.Heard.Concat(outside.Heard));
        Assert.Equal((Vector3.Up, Vector3.Right), (copiedInner.Transform.LocalPosition, child.Transform.LocalPosition));
    }

    [Fact]
    public void A_destroyed_listener_is_let_go_at_once_though_the_list_is_neither_raised_nor_joined_again()
    {
        var stays = host.Place(new Bell());
        var gone = ListenAndGo(stays.Rung);
        host.Frame();

        // The first collection may only queue objects for finalisation; the second reclaims them
        // once their finalisers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.IsAlive);
    }

    // A method of its own, so that nothing on the test's frame holds the listener.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference ListenAndGo(EventList list)
    {
        var leaves = host.Place(new Bell());
        list.Add(leaves.Ring);
        leaves.Object.DestroyNow();
        return new WeakReference(leaves);
    }

    /// <summary>
    /// Each overload leaves a different text, so a test can tell from Heard which one was called,
    /// how often and in what order.
    /// </summary>
    private sealed class Bell : Component
    {
        public readonly EventList Rung = new();

        public List<Bell> Others { get; set; } = [];

        public List<string> Heard { get; } = [];

        public void Ring() => Heard.Add("plain");

        public void Ring(int times) => Heard.Add($"int {times}");

        public void Ring(string text) => Heard.Add($"text {text}");
    }
}
