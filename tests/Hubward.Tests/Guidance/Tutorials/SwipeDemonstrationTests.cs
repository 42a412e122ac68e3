/*
 * Drives the two demonstration components in a bare TestHost, without a level. Place gives a
 * component its hand and runs one frame, after which the test calls Startup and compares angles,
 * states or positions. The ring hand is checked through its computed angles, the drag hand by
 * stepping frames through a whole loop.
 */
namespace Hubward.Tests.Guidance;

/// <summary>The looping hands that show a drag or a ring turn: the way round they take, and their clock, which is real time.</summary>
public sealed class SwipeDemonstrationTests
{
    /// <summary>
    /// Brings an angle into 0 to 360, with 360 itself becoming 0. The remainder in C# keeps the
    /// sign, so -45 stays -45 until 360 is added, giving 315; the second remainder brings positive
    /// angles back into range.
    /// </summary>
    private static float Folded(float angle) => ((angle % 360) + 360) % 360;

    /// <summary>
    /// The hand is assigned before the object is placed, so the component already has it in its
    /// first frame.
    /// </summary>
    private static (T Demo, Transform Hand) Place<T>(TestHost host, T demo) where T : IAutoSwipe
    {
        var hand = new SceneObject("Hand");
        demo.m_MovablePart = hand.Transform;
        Stage.Place(new SceneObject(typeof(T).Name, hand).With(demo));
        host.Frame();
        return (demo, hand.Transform);
    }

    /// <summary>
    /// From 350 to 10 is 20 degrees upwards, halfway at 360, which folds to 0. From 0 to 180 both
    /// ways are equal, and the decreasing one passes -90, or 270. A start of 450 is the same as 90,
    /// halfway to 0 at 45; -450 is the same as 270, whose shorter way leads up to 360 through 315.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0)]
    [InlineData(10, 350, 0)]
    [InlineData(0, 180, 270)]
    [InlineData(450, 0, 45)]
    [InlineData(-450, 0, 315)]
    public void The_ring_hand_goes_the_shorter_way_round_and_the_decreasing_way_when_both_are_as_long(float from, float to, float halfway)
    {
        using var host = new TestHost();
        var (demo, hand) = Place(host, new AutoRotationPreview());

        demo.Startup(from, to);

        Assert.Equal(halfway, Folded(demo.AngleAt(0.5f)), 0.01f);
        Assert.Equal(Folded(demo.AngleAt(0)), Folded(demo.Transform.LocalAngles.Z), 0.01f);
        // The hand stays upright even though the demonstration's own transform is turned.
        Assert.Equal(0, Rotation.AngleBetween(Quaternion.Identity, hand.Rotation), tolerance: 0.05f);
    }

    [Fact]
    public void The_drag_hand_loops_in_real_time_while_the_game_stands_still_and_one_without_an_end_stays_put()
    {
        using var host = new TestHost();
        var camera = host.Place(new Camera());
        camera.Transform.Position = new Vector3(0, 0, -10);
        SceneObject from = new("From"), to = new("To");
        Stage.Place(from);
        Stage.Place(to);
        from.Transform.Position = new Vector3(-2, 0, 0);
        to.Transform.Position = new Vector3(2, 0, 0);
        var (demo, hand) = Place(host, new AutoSwipePreview());
        var (idle, idleHand) = Place(host, new AutoSwipePreview { m_From = from.Transform });
        var idleStart = idleHand.Position;
        // With the game's clock stopped, a demonstration that ran on game time would never leave
        // its first state.
        Clock.Scale = 0;

        demo.Startup(from.Transform, to.Transform);
        // Records a state only when it changes, so the list shows the order of phases whatever
        // number of frames each takes.
        List<IAutoSwipe.TransitionState> states = [demo.m_State];
        List<float> handX = [hand.Position.X];
        // Long enough for one full loop and the start of the next, which the second BEGIN in the
        // expected list proves.
        for (var seconds = 0f; seconds < 2.6f; seconds += Clock.FixedDelta)
        {
            host.Frame();
            if (states[^1] != demo.m_State)
                states.Add(demo.m_State);
            handX.Add(hand.Position.X);
        }

        Assert.Equal([IAutoSwipe.TransitionState.BEGIN, IAutoSwipe.TransitionState.SWIPE, IAutoSwipe.TransitionState.END,
            IAutoSwipe.TransitionState.NONE, IAutoSwipe.TransitionState.BEGIN], states);
        // The outermost positions of the hand have to fall on the two objects as the camera
        // projects them, within one unit.
        Assert.Equal(camera.WorldToScreen(from.Transform.Position).X, handX.Min(), 1f);
        Assert.Equal(camera.WorldToScreen(to.Transform.Position).X, handX.Max(), 1f);
        Assert.Equal((IAutoSwipe.TransitionState.NONE, idleStart), (idle.m_State, idleHand.Position));
    }
}
