/*
 * Runs touch input end to end: a test puts objects in front of a camera, scripts fingers at world
 * points and checks what the objects heard. Press, Move and Release turn a world point into a
 * screen point, hand it to the host's input and run one frame, in which the touch code sees it.
 * xUnit makes a new instance of the class for each test, so the host starts before the camera is
 * placed and is disposed afterwards. Probe records its callbacks in order, and the surface,
 * clickable and back key tests read their own state instead.
 */
namespace Hubward.Tests.Foundation;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector3 Left = new(-1, 0, 0), Right = new(1, 0, 0), Nowhere = new(0, 4, 0);

    private readonly TestHost host = FoundationHost.Start();
    private readonly Camera camera = new();

    public TouchTests() => Stage.Place(new SceneObject("Camera").With(camera).At(0, 0, -10));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The time limit for a click lies between the two holds: 0.4 seconds still clicks, 0.6 does
    /// not. Sliding off rules out the click even after 0.1 seconds. The click, where there is one,
    /// comes before the end.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false, "start click end")]
    [InlineData(0.6f, false, "start end")]
    [InlineData(0.1f, true, "start drag end")]
    public void Only_a_quick_hold_that_ends_on_its_object_is_a_click(float seconds, bool slidesOff, string heard)
    {
        var held = Put(new Probe(), Left);
        var other = Put(new Probe(), Right);

        Press(0, Left);
        host.Wait(seconds);
        if (slidesOff)
            Move(0, Right);
        Release(0, slidesOff ? Right : Left);

        // The finger keeps the object it started on, so the one it slides onto hears nothing, not
        // even a start.
        Assert.Equal((heard, ""), (held.Heard, other.Heard));
    }

    [Fact]
    public void A_cancelled_touch_lets_go_without_a_click()
    {
        var held = Put(new Probe(), Left);

        Press(0, Left);
        host.Input.CancelTouches();
        host.Frame();

        Assert.Equal("start end", held.Heard);
        Assert.False(held.Touched);
    }

    [Fact]
    public void A_held_object_refuses_a_second_finger()
    {
        var held = Put(new Probe(), Left);

        Press(0, Left);
        Press(1, Left);
        Release(1, Left);

        // No "end" may follow the second finger's release: the touch still belongs to finger 0,
        // which has not been lifted.
        Assert.Equal("start", held.Heard);
        Assert.Equal(0, held.m_GameTouch!.Id);
    }

    [Fact]
    public void Within_a_level_a_finger_also_holds_what_lies_behind_a_see_through_object()
    {
        // The camera stands at z -10, so the object at z 0 is met before the one at z 2.
        var front = Put(new Probe { LetsThrough = true }, Vector3.Zero);
        var behind = Put(new Probe(), new Vector3(0, 0, 2));
        Tap(Vector3.Zero);
        // Letting touches through is not enough by itself: without a level the touch stops at the
        // front object.
        Assert.Equal("", behind.Heard);

        LevelScript.instance = new SceneObject("Level").Add<LevelScript>();
        Tap(Vector3.Zero);

        // The front object heard both taps, the one behind only the second. That one is held and
        // let go but gets no click, so one tap never clicks both.
        Assert.Equal(("start click end start click end", "start end"), (front.Heard, behind.Heard));
    }

    [Fact]
    public void An_object_destroyed_while_held_leaves_no_effect_behind()
    {
        var held = Put(new Probe(), Left);
        Press(0, Left);
        Assert.Single(Stage.FindAll<TouchEffect>());

        held.Object.Destroy();
        // The effect may take a moment to fade, so the check comes after three seconds, with the
        // finger still down.
        host.Wait(3);

        Assert.Empty(Stage.FindAll<TouchEffect>());
    }

    [Fact]
    public void The_effect_changes_with_the_surface_and_ends_in_empty_space()
    {
        Put(new BackgroundTouchableSurface { m_SurfaceType = ETouchableSurfaceType.Stone }, Left);
        Put(new BackgroundTouchableSurface { m_SurfaceType = ETouchableSurfaceType.Water }, Right);

        Press(0, Left);
        Move(0, Right);
        var effect = Stage.Find<TouchEffect>()!;
        // The predicate form of Single demands exactly one active entry, so this also proves that
        // the stone effect was switched off when water took over.
        Assert.Equal(ETouchableSurfaceType.Water, Assert.Single(effect.m_Effects, entry => entry.m_Effect!.Active).m_Type);

        Move(0, Nowhere);
        host.Wait(3);
        Assert.Empty(Stage.FindAll<ParticleEmitter>());
    }

    /// <summary>
    /// Traced by click count: 1 equals 1 and gives "a"; 2 and 3 fit neither event and fall to the
    /// default "-"; 4 is greater than 3 and gives "b". Reset puts the count back, so the fifth tap
    /// gives "a" again.
    /// </summary>
    [Fact]
    public void A_clickable_answers_each_tap_with_the_first_event_that_fits()
    {
        var answers = "";
        var clickable = Put(new ClickableObject
        {
            m_ClickEvents = [Answer('a', ECountThresholdType.Equal, 1), Answer('b', ECountThresholdType.Greater, 3)],
            m_DefaultEvent = Answer('-', ECountThresholdType.Equal, 0),
        }, Left);

        for (var i = 0; i < 4; i++)
            Tap(Left);
        clickable.Reset();
        Tap(Left);

        Assert.Equal("a--ba", answers);

        ClickableEventInfo Answer(char mark, ECountThresholdType type, int count)
        {
            var answer = new ClickableEventInfo { m_ThresholdType = type, m_ClickCountTreshold = count };
            answer.e_OnInvoke.Add(() => answers += mark);
            return answer;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clickable_rests_in_real_time_and_never_for_good(bool deactivated)
    {
        // The nested initializer sets the duration on the event that ClickableObject has already
        // made for itself; it does not assign a new one.
        var clickable = Put(new ClickableObject { m_DefaultEvent = { m_EventDuration = 1.5f } }, Left);
        // With game time stopped, a rest measured in scaled time would never end.
        Clock.Scale = 0;

        Tap(Left);
        Tap(Left);
        // The second tap falls within the 1.5 seconds of rest and is not even counted.
        Assert.Equal(1, clickable.m_Clicks);

        // In the second case the object is inactive for the whole rest, and must still answer once
        // it is active again.
        clickable.Object.Active = !deactivated;
        host.Wait(1.6f);
        clickable.Object.Active = true;
        Tap(Left);
        Assert.Equal(2, clickable.m_Clicks);
    }

    [Fact]
    public void A_press_of_the_back_key_can_be_taken_only_once()
    {
        // The second round shows that taking one press does not use up the next.
        for (var press = 0; press < 2; press++)
        {
            host.Input.PressKey(Key.Escape);
            host.Frame();
            Assert.True(BackKey.Take());
            Assert.False(BackKey.Take());
            host.Input.ReleaseKey(Key.Escape);
            host.Frame();
            Assert.False(BackKey.IsPending);
        }
    }

    /// <summary>
    /// Attaches the very instance it is given and returns it, so a test can go on reading its
    /// state. The collider and the touchable layer are what let a touch find the object.
    /// </summary>
    private static T Put<T>(T touchable, Vector3 position) where T : TouchableObject
    {
        var thing = new SceneObject("Thing").With(touchable, new BoxCollider());
        Stage.Place(thing.At(position).OnLayer(TouchableObject.GetTouchableLayer()));
        return touchable;
    }

    private void Press(int finger, Vector3 point)
    {
        host.Input.Press(finger, camera.WorldToScreen(point).XY());
        host.Frame();
    }

    private void Move(int finger, Vector3 point)
    {
        host.Input.Move(finger, camera.WorldToScreen(point).XY());
        host.Frame();
    }

    private void Release(int finger, Vector3 point)
    {
        host.Input.Release(finger, camera.WorldToScreen(point).XY());
        host.Frame();
    }

    /// <summary>
    /// Press and release take one frame each, short enough to count as a click.
    /// </summary>
    private void Tap(Vector3 point)
    {
        Press(0, point);
        Release(0, point);
    }

    private sealed class Probe : TouchableObject
    {
        private readonly List<string> calls = [];

        public bool LetsThrough { get; init; }

        /// <summary>
        /// The calls so far in order, parted by spaces. It is never cleared, so a second tap adds
        /// to the first.
        /// </summary>
        public string Heard => string.Join(' ', calls);

        public override bool AllowsNextTouch() => LetsThrough;
        public override void OnTouchStarted() => calls.Add("start");
        public override void OnTouchDrag() => calls.Add("drag");
        public override void OnTouchClicked() => calls.Add("click");
        public override void OnTouchEnded() => calls.Add("end");
    }
}
