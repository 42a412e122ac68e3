namespace Hubward.Platform.Rendering;

// Shapes that are swept round an axis or along a line.
public sealed partial class MeshBuilder
{
    // Where a profile or an outline bends by more than about 40 degrees, the edge stays sharp.
    private const float CreaseCosine = 0.77f;

    /// <summary>
    /// Spins a profile of (radius, y) points round the y axis. List it from the bottom to the top of the outside; begin and
    /// end at radius 0 for a closed body.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 20, float fromDegrees = 0, float toDegrees = 360)
    {
        var previousRow = -1;
        for (var i = 0; i < profile.Length - 1; i++)
        {
            var normal = ProfileNormal(profile, i);
            var before = i > 0 ? ProfileNormal(profile, i - 1) : normal;
            var after = i < profile.Length - 2 ? ProfileNormal(profile, i + 1) : normal;
            var joinsSmoothly = i > 0 && Vector2.Dot(before, normal) > CreaseCosine;
            var lower = joinsSmoothly ? previousRow : Row(profile[i], normal, i / (profile.Length - 1f));
            var upper = Row(profile[i + 1], Vector2.Dot(after, normal) > CreaseCosine ? after + normal : normal,
                (i + 1) / (profile.Length - 1f));
            for (var side = 0; side < sides; side++)
                Face(lower + side, lower + side + 1, upper + side + 1, upper + side);

            previousRow = upper;
        }

        return this;

        int Row(Vector2 point, Vector2 normal, float v)
        {
            var first = vertices.Count;
            for (var side = 0; side <= sides; side++)
            {
                var u = side / (float)sides;
                var round = OnCircle(float.Lerp(fromDegrees, toDegrees, u));
                Point(new(round.X * point.X, point.Y, round.Y * point.X),
                    Unit(new(round.X * normal.X, normal.Y, round.Y * normal.X)), new(u, v));
            }

            return first;
        }
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 16) => Sphere(centre, new Vector3(radius), sides);

    /// <summary>An ellipsoid with its poles on the y axis.</summary>
    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 16) =>
        Grid(sides, Math.Max(3, sides * 2 / 3), (u, v) =>
        {
            Vector2 round = OnCircle(u * 360), rise = OnCircle(v * 180 - 90);
            var direction = new Vector3(round.X * rise.X, rise.Y, round.Y * rise.X);
            return (centre + direction * radii, Unit(direction / radii));
        });

    /// <summary>A ring round the y axis, or a part of one. <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int sides = 24, int tubeSides = 8,
        float fromDegrees = 0, float toDegrees = 360) =>
        Grid(sides, tubeSides, (u, v) =>
        {
            Vector2 round = OnCircle(float.Lerp(fromDegrees, toDegrees, u)), tube = OnCircle(v * 360);
            var normal = new Vector3(round.X * tube.X, tube.Y, round.Y * tube.X);
            return (centre + new Vector3(round.X, 0, round.Y) * radius + normal * thickness, normal);
        });

    /// <summary>A closed cylinder between two points, with both rims chamfered by <paramref name="bevel"/>.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 16, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        if (bevel <= 0)
            return LatheBetween(from, to, [new(0, 0), new(radius, 0), new(radius, length), new(0, length)], sides);

        return LatheBetween(from, to,
        [
            new(0, 0), new(radius - bevel, 0), new(radius, bevel),
            new(radius, length - bevel), new(radius - bevel, length), new(0, length),
        ], sides);
    }

    /// <summary>A closed cone, cut off at the tip when <paramref name="tipRadius"/> is given.</summary>
    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, float tipRadius = 0, int sides = 16)
    {
        var length = Vector3.Distance(foot, tip);
        return tipRadius > 0
            ? LatheBetween(foot, tip, [new(0, 0), new(radius, 0), new(tipRadius, length), new(0, length)], sides)
            : LatheBetween(foot, tip, [new(0, 0), new(radius, 0), new(0, length)], sides);
    }

    /// <summary>A cylinder with round ends, whose centres are the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 12)
    {
        const int Steps = 4;
        var length = Vector3.Distance(from, to);
        Span<Vector2> profile = stackalloc Vector2[2 * (Steps + 1)];
        for (var i = 0; i <= Steps; i++)
        {
            profile[i] = OnCircle(90f * i / Steps - 90) * radius;
            profile[Steps + 1 + i] = OnCircle(90f * i / Steps) * radius + new Vector2(0, length);
        }

        return LatheBetween(from, to, profile, sides);
    }

    /// <summary>A closed tube through points, tapering to <paramref name="endRadius"/> when that is given.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> points, float radius, float? endRadius = null, int sides = 8)
    {
        var across = Vector3.Zero;
        var previousRow = -1;
        for (var i = 0; i < points.Length; i++)
        {
            var along = Unit(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            // Carrying the last cross-section along keeps the tube from twisting.
            across = i == 0 ? Perpendicular(along) : Unit(across - along * Vector3.Dot(across, along));
            var third = Vector3.Cross(along, across);
            var fraction = i / (points.Length - 1f);
            var width = float.Lerp(radius, endRadius ?? radius, fraction);
            var row = vertices.Count;
            for (var side = 0; side <= sides; side++)
            {
                var round = OnCircle(360f * side / sides);
                var normal = across * round.X + third * round.Y;
                Point(points[i] + normal * width, normal, new(side / (float)sides, fraction));
            }

            for (var side = 0; i > 0 && side < sides; side++)
                Face(previousRow + side, previousRow + side + 1, row + side + 1, row + side);

            if (i == 0 || i == points.Length - 1)
                Fan(points[i], i == 0 ? -along : along, across * width, third * width, sides);

            previousRow = row;
        }

        return this;
    }

    /// <summary>A flat disc, seen from the side that its normal points to.</summary>
    public MeshBuilder Disc(Vector3 centre, Vector3 normal, float radius, int sides = 20)
    {
        normal = Unit(normal);
        var across = Perpendicular(normal);
        return Fan(centre, normal, across * radius, Vector3.Cross(normal, across) * radius, sides);
    }

    /// <summary>Any surface, from its position and normal at (u, v), both running from 0 to 1.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal)> surface)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2(column / (float)columns, row / (float)rows);
                var (position, normal) = surface(uv.X, uv.Y);
                Point(position, normal, uv);
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = first + row * (columns + 1) + column;
                Face(corner, corner + 1, corner + columns + 2, corner + columns + 1);
            }
        }

        return this;
    }

    private static Vector2 ProfileNormal(ReadOnlySpan<Vector2> profile, int segment)
    {
        var step = profile[segment + 1] - profile[segment];
        return step.LengthSquared() > 1e-14f ? Vector2.Normalize(new(step.Y, -step.X)) : Vector2.Zero;
    }

    private static Vector3 Perpendicular(Vector3 direction) =>
        Unit(Vector3.Cross(direction, MathF.Abs(direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY));

    private MeshBuilder LatheBetween(Vector3 from, Vector3 to, ReadOnlySpan<Vector2> profile, int sides)
    {
        var axis = from == to ? Vector3.UnitY : Unit(to - from);
        var across = Perpendicular(axis);
        var third = Vector3.Cross(across, axis);
        var frame = new Matrix4x4(
            across.X, across.Y, across.Z, 0, axis.X, axis.Y, axis.Z, 0, third.X, third.Y, third.Z, 0, from.X, from.Y, from.Z, 1);

        // The paint is given in the caller's space, not in the turned one.
        var (outerPlacement, outerPainter) = (placement, painter);
        if (outerPainter is not null)
            painter = (position, normal) =>
                outerPainter(Vector3.Transform(position, frame), Vector3.TransformNormal(normal, frame));

        Apply(frame);
        Lathe(profile, sides);
        SetPlacement(outerPlacement);
        painter = outerPainter;
        return this;
    }

    private MeshBuilder Fan(Vector3 centre, Vector3 normal, Vector3 across, Vector3 third, int sides)
    {
        // Only a painter can give the middle a colour that does not follow from the rim's.
        var hub = painter is null ? -1 : Point(centre, normal, new(0.5f));
        var rim = vertices.Count;
        for (var side = 0; side < sides; side++)
        {
            var round = OnCircle(360f * side / sides);
            Point(centre + across * round.X + third * round.Y, normal, round * 0.5f + new Vector2(0.5f));
        }

        if (hub < 0)
            return FillConvex(rim);

        for (var side = 0; side < sides; side++)
            Face(hub, rim + side, rim + (side + 1) % sides);

        return this;
    }
}
