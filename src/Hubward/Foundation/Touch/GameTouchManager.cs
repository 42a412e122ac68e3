namespace Hubward.Foundation;

/// <summary>Turns raw touches into holds, drags and clicks on the touchable objects under them.</summary>
public sealed class GameTouchManager : Component
{
    /// <summary>The shortest move of one frame, in screen units, that counts as a swipe.</summary>
    public const float DEAD_SWIPE = 0.05f;

    /// <summary>The longest hold, in real seconds, that can still end in a click.</summary>
    public const float QUICK_CLICK_THRESHOLD = 0.5f;

    private const float PICK_DISTANCE = 10000;

    public TouchBehaviour? m_WorldMenuTouchBehaviour;
    public TouchExtents m_TouchExtents = new();

    private readonly Dictionary<int, List<GameTouch>> m_CurrentTouches = [];

    private TouchBehaviour? Relay => m_WorldMenuTouchBehaviour.OrNull() is { IsRunning: true } relay ? relay : null;

    public void SetTouchExtents(Vector2 min, Vector2 max) => m_TouchExtents = new TouchExtents(min, max);

    public bool IsInExtents(Vector3 screen_pos) =>
        m_TouchExtents.IsInExtents(new Vector2(screen_pos.X / Screen.Width, screen_pos.Y / Screen.Height));

    public void CreateTouch(Touch touch, bool true_touch)
    {
        if (IsOnlyFinger(true_touch))
            Relay?.StartTouchBehaviour(touch);

        // A finger on a button must not also tap whatever stands behind it.
        var onUI = true_touch && UISystem.IsOverUI(touch.Position);
        if (!onUI && IsInExtents(touch.Position.ToVector3(0)))
            TryCreateGameTouch(touch, true_touch, 0);
    }

    public void MoveTouch(Touch touch, bool true_touch)
    {
        if (IsOnlyFinger(true_touch))
            Relay?.UpdateTouchBehaviour(touch);
        else
            Relay?.EndTouchBehaviour(touch);

        if (!m_CurrentTouches.TryGetValue(touch.FingerId, out var holds))
            return;
        foreach (var hold in holds)
            hold.m_Object.OrNull()?.MoveTouch(touch);
    }

    public void DestroyTouch(Touch touch, bool true_touch) => Release(touch, true_touch, cancelled: false);

    /// <summary>Holds the object under the touch and, within a level, those behind it that it lets through.</summary>
    public void TryCreateGameTouch(Touch touch, bool true_touch, float ray_length_skip)
    {
        if (!TestRay(touch, out var hit, ray_length_skip))
            return;

        var touchable = hit.Object.FindAbove<TouchableObject>();
        if (touchable is null || !touchable.AllowNewTouch(touch.FingerId))
            return;

        // An object with several colliders is met more than once on the way, but is held only once.
        if (ray_length_skip == 0 || !IsHolding(touch.FingerId, touchable))
            AddCurrentTouch(new GameTouch(touch, touchable, true_touch) { m_WorldClickPos = hit.Point });

        if (!LevelScript.instance.Exists() || !touchable.AllowsNextTouch() || Camera.Main is not { } camera)
            return;

        // Resuming a hair beyond the surface keeps rounding from finding the same surface again.
        const float beyondSurface = 0.001f;
        var skip = Vector3.Distance(hit.Point, camera.ScreenToRay(touch.Position).Origin) + beyondSurface;
        if (skip > ray_length_skip)
            TryCreateGameTouch(touch, true_touch, skip);
    }

    public bool TestRay(Touch touch, out RayHit hit, float skip_ray_length = 0)
    {
        hit = default;
        if (Camera.Main is not { } camera)
            return false;

        var ray = camera.ScreenToRay(touch.Position);
        var rest = new Ray(ray.Origin + ray.Direction * skip_ray_length, ray.Direction);
        return PhysicsWorld.Raycast(rest, out hit, PICK_DISTANCE, 1 << TouchableObject.GetTouchableLayer());
    }

    /// <summary>Whether the held object is still the front-most one under the finger.</summary>
    public bool CurrentHitSameAs(GameTouch game_touch) =>
        game_touch.m_Object.Exists()
        && TestRay(game_touch.m_Touch, out var hit)
        && hit.Object.FindAbove<TouchableObject>()?.Object == game_touch.m_Object.Object;

    public void AddCurrentTouch(GameTouch game_touch)
    {
        if (!m_CurrentTouches.TryGetValue(game_touch.Id, out var holds))
            m_CurrentTouches[game_touch.Id] = holds = [];
        holds.Add(game_touch);
    }

    protected override void EachFrame()
    {
        DropDeadHolds();

        if (BackKey.IsPending)
            Relay?.BackBehaviour();

        var touches = InputState.Touches;
        for (var i = 0; i < touches.Count; i++)
            Handle(touches[i]);
    }

    private static bool IsOnlyFinger(bool true_touch) => !true_touch || InputState.Touches.Count <= 1;

    private bool IsHolding(int finger, TouchableObject touchable) =>
        touchable.m_GameTouch is { } hold && m_CurrentTouches.TryGetValue(finger, out var holds) && holds.Contains(hold);

    private void Handle(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                CreateTouch(touch, true);
                break;
            case TouchPhase.Moved:
                MoveTouch(touch, true);
                break;
            case TouchPhase.Ended:
                DestroyTouch(touch, true);
                break;
            case TouchPhase.Cancelled:
                Release(touch, true, cancelled: true);
                break;
        }
    }

    private void Release(Touch touch, bool true_touch, bool cancelled)
    {
        if (IsOnlyFinger(true_touch))
            Relay?.EndTouchBehaviour(touch);

        if (!m_CurrentTouches.Remove(touch.FingerId, out var holds))
            return;
        foreach (var hold in holds)
        {
            hold.m_Cancelled = cancelled;
            var clicked = !cancelled && hold.GetAge() <= QUICK_CLICK_THRESHOLD && CurrentHitSameAs(hold);
            hold.m_Object.OrNull()?.RemoveTouch(touch, clicked);
            hold.OnBeingDestroyed();
        }
    }

    private void DropDeadHolds()
    {
        foreach (var holds in m_CurrentTouches.Values)
        {
            for (var i = holds.Count - 1; i >= 0; i--)
            {
                if (holds[i].m_Object.Exists())
                    continue;

                // Nothing else would ever end the effect, which is an object of its own.
                holds[i].OnBeingDestroyed();
                holds.RemoveAt(i);
            }
        }
    }
}
