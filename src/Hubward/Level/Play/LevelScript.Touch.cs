namespace Hubward.Level;

// Start point outlines, selection markers, the rings' colliders and taps that land on a ring.
public sealed partial class LevelScript
{
    public void SetStartPointsShowingTo(bool value)
    {
        if (value && LevelGameHolder.IsWalkthroughPlaying)
            return;

        foreach (var startPoint in pathStartPoints)
            startPoint.OrNull()?.SetShowing(value);
    }

    public void SelectAllStartPoints() => Select(pathStartPoints);

    public void SelectCenters() => Select(allCorners.Where(corner => corner.IsEndCorner));

    public Collider[] GetColliders() => m_BoxColliders.Count > 0 ? [.. m_BoxColliders] : [.. levelColliders];

    public static bool TrySetCollidersTo(bool enabled)
    {
        if (!instance.Exists())
            return false;

        foreach (var collider in instance.GetColliders())
            collider.Enabled = enabled;
        return true;
    }

    public void SetCollidersTo(bool value)
    {
        foreach (var collider in levelColliders)
            collider.Enabled = value;
    }

    /// <summary>Passes a tap on a ring to a ball or a start point near it, which a finger cannot pick by itself.</summary>
    public void CreateClickArea(Vector2 touch_position)
    {
        var ray = Camera.Main!.ScreenToRay(touch_position);
        if (PhysicsWorld.Raycast(ray, out var hit, float.PositiveInfinity, TouchableObject.GetTouchableMask()))
            TriggerClickAreaAction(hit);
    }

    public void TriggerClickAreaAction(RayHit hit)
    {
        // Nearest first, so that of two balls side by side the one that was aimed at takes the tap.
        var near = PhysicsWorld.OverlapSphere(hit.Point, CLICK_AREA_RADIUS)
            .OrderBy(collider => Vector3.DistanceSquared(collider.Bounds.Centre, hit.Point))
            .ToList();
        if (!TryTriggerTouchable<ObjectPlacer>(near))
            TryTriggerTouchable<PathStartPointCollisionMesh>(near);
    }

    public static bool TryTriggerTouchable<T>(IEnumerable<Collider> all_colliders) where T : TouchableObject
    {
        var touchable = all_colliders.Select(collider => collider.Get<T>()).FirstOrDefault(found => found is not null);
        touchable?.SimulateClick();
        return touchable is not null;
    }

    private static void Select(IEnumerable<Component> marked) =>
        SelectionManager.instance.SelectObjects([.. marked.Select(component => component.Object)], null, null);
}
