/*
 * Answers overlap, nearest point and ray questions for one shape placed in world space. A sphere
 * uses only its centre and radius; a box adds half sizes in Extents and its rotation in Turn. Box
 * questions are mostly solved by turning the input into the box's own axes, where its sides are
 * straight. Overlaps first compares the surrounding spheres and runs the costlier tests only if
 * those meet.
 */
namespace Hubward.Platform.Physics;

/// <summary>A sphere or a turned box in the world.</summary>
internal readonly record struct Shape(Vector3 Centre, float Radius, bool IsBox, Vector3 Extents, Quaternion Turn)
{
    public Bounds Bounds => IsBox
        ? new Bounds(Vector3.Zero, 2 * Extents).Transformed(Matrix4x4.CreateFromQuaternion(Turn)) with { Centre = Centre }
        : new Bounds(Centre, new Vector3(2 * Radius));

    public static Shape Sphere(Vector3 centre, float radius) => new(centre, radius, IsBox: false, default, Quaternion.Identity);

    /// <summary>A box, whose radius is that of the sphere around it.</summary>
    public static Shape Box(Transform owner, Bounds local)
    {
        // Abs keeps the half sizes positive under a mirroring scale, as the clamp in ClosestPoint
        // needs. Half sizes (1, 2, 2) give a radius of 3, the distance to a corner.
        var extents = Vector3.Abs(local.Extents * owner.WorldScale);
        return new(owner.PointToWorld(local.Centre), extents.Length(), IsBox: true, extents, owner.Rotation);
    }

    /// <summary>
    /// A point inside a box comes back as itself, since the clamp leaves it alone.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point) => IsBox
        ? Centre + Turn.Rotate(Vector3.Clamp(Turn.Inverted().Rotate(point - Centre), -Extents, Extents))
        : Vector3.MoveTowards(Centre, point, Radius);

    public bool Overlaps(in Shape other)
    {
        var reach = Radius + other.Radius;
        if (Vector3.DistanceSquared(Centre, other.Centre) > reach * reach)
            return false;

        // Two spheres are already settled by the distance test. The mixed case swaps sides so that
        // the box is the one asked for its closest point.
        return (IsBox, other.IsBox) switch
        {
            (true, true) => !HasSeparatingAxis(other),
            (true, false) => Vector3.Distance(ClosestPoint(other.Centre), other.Centre) <= other.Radius,
            (false, true) => other.Overlaps(this),
            (false, false) => true,
        };
    }

    /// <summary>How far along a ray's line the shape begins: behind the origin if that lies inside.</summary>
    public float? Intersect(in Ray ray)
    {
        if (Radius == 0)
            return null;
        if (IsBox)
            return IntersectBox(Turn.Inverted().Rotate(ray.Origin - Centre), Turn.Inverted().Rotate(ray.Direction));

        // Needs a direction of length 1. From the origin along z, a sphere of radius 1 at z = 5
        // gives 5 - 1 = 4; from its centre the result is -1.
        var toNearest = Vector3.Dot(Centre - ray.Origin, ray.Direction);
        var halfChordSquared = Radius * Radius - Vector3.DistanceSquared(ray.PointAt(toNearest), Centre);
        return halfChordSquared < 0 ? null : toNearest - MathF.Sqrt(halfChordSquared);
    }

    private float? IntersectBox(Vector3 origin, Vector3 direction)
    {
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to a pair of sides never crosses them: it misses if it starts outside
            // them, and otherwise they set no limit. Skipping them also avoids dividing by almost
            // zero.
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > Extents[axis])
                    return null;
                continue;
            }

            float a = (-Extents[axis] - origin[axis]) / direction[axis], b = (Extents[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        // The ray is inside the box only between its last entry and its first exit. With half size
        // 1, a ray from z = -5 along z enters at 4 and leaves at 6.
        return enter <= leave ? enter : null;
    }

    /// <summary>
    /// Two boxes are apart exactly if a gap shows along one of 15 axes: three of each box and the
    /// nine cross products of their edges.
    /// </summary>
    private bool HasSeparatingAxis(in Shape other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other))
                return true;

            for (var j = 0; j < 3; j++)
            {
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)).Normalised(), other))
                    return true;
            }
        }

        return false;
    }

    private Vector3 Axis(int index) => Turn.Rotate(Vector3.Zero.WithElement(index, 1));

    /// <summary>
    /// Half the box's width as seen along the axis. A box of half size 1 turned 45 degrees about z
    /// reaches about 1.41 along x.
    /// </summary>
    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(Turn.Inverted().Rotate(axis)), Extents);

    private bool IsApartAlong(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) > ReachAlong(axis) + other.ReachAlong(axis);
}
