/*
 * Keeps the list of colliders that rays, sphere searches and the contact step all go through, one
 * by one in the order they were added. Both ray queries rely on Cast to apply the mask and the
 * distance limit, while sphere searches compare shapes directly. Add and Remove maintain the list,
 * and Remove also clears the remembered contacts.
 */
namespace Hubward.Platform.Physics;

/// <summary>Queries against the enabled colliders, where they are at this moment.</summary>
public static partial class PhysicsWorld
{
    private static readonly List<Collider> Colliders = [];

    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = Layers.All)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            // The strict comparison keeps the collider added first when two hits are equally far.
            if (Cast(ray, collider, maxDistance, mask) is { } candidate
                && (hit.Collider is null || candidate.Distance < hit.Distance))
                hit = candidate;
        }

        return hit.Collider is not null;
    }

    /// <summary>Every hit, the nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int mask = Layers.All) =>
        [.. Colliders.Select(collider => Cast(ray, collider, maxDistance, mask)).OfType<RayHit>().OrderBy(hit => hit.Distance)];

    public static List<Collider> OverlapSphere(Vector3 centre, float radius, int mask = Layers.All)
    {
        List<Collider> found = [];
        OverlapSphere(centre, radius, found, mask);
        return found;
    }

    /// <summary>Refills a list that the caller keeps, for a search that is made every frame.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, List<Collider> found, int mask = Layers.All)
    {
        found.Clear();
        var sphere = Shape.Sphere(centre, radius);
        foreach (var collider in Colliders)
        {
            // Colliders that are not solid, such as MeshCollider, are never found here. The shape
            // is worked out last, only for those that pass the cheaper tests.
            if (collider.IsSolid && Layers.Includes(mask, collider.Object.Layer) && collider.Shape.Overlaps(sphere))
                found.Add(collider);
        }
    }

    internal static void Add(Collider collider) => Colliders.Add(collider);

    internal static void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        // Otherwise a collider removed and added again between two steps would still count as
        // touching, and its new contact would go unreported.
        ForgetContactsOf(collider);
    }

    /// <summary>
    /// A hit at exactly maxDistance counts. Null means no hit, which Raycast's pattern and
    /// RaycastAll's OfType both leave out.
    /// </summary>
    private static RayHit? Cast(in Ray ray, Collider collider, float maxDistance, int mask) =>
        Layers.Includes(mask, collider.Object.Layer) && collider.Intersect(ray) is { } distance && distance <= maxDistance
            ? new RayHit(collider, ray.PointAt(distance), distance)
            : null;
}
