/*
 * Models the paths of a ring into the shared mesh. LayPaths takes the pieces that lie wholly in
 * the area asked for, has Course turn each bedded one into a polyline and LayBed turn that into a
 * flat strip, then dresses the markers those pieces touch. Positions are plane coordinates; for a
 * single tile the caller has already shifted mesh by the tile's centre. ReserveSpace uses Course
 * too, so the room kept clear follows the same curves as the beds.
 */
namespace Hubward.Content;

// The lasting paths lie in a dark bed, which shows their whole course even where the line above has tapered off.
public sealed partial class RingMason
{
    /// <summary>
    /// Depth grows away from the camera, so a smaller Z lies higher: grout at 0.008, slabs at
    /// -0.01, beds at -0.016. A bed lower than the slabs would vanish under them.
    /// </summary>
    private const float BedTop = -0.016f;
    private const float BedHalfWidth = 0.155f;
    private const float StudTop = -0.042f;

    // Makes up for the darker material of a fixed ring.
    private static readonly Colour WhiteInTheDark = new(1.45f, 1.43f, 1.33f);

    private static bool HasBed(PathEntry piece) =>
        piece.Type is PathType.Standard or PathType.Directional or PathType.Snowy or PathType.Wrong;

    private void LayPaths(Func<Vector2, bool> isHere)
    {
        var pieces = ring.Pieces.FindAll(piece => piece.Points.TrueForAll(point => isHere(Grid.PlanePosition(point))));
        foreach (var piece in pieces.Where(HasBed))
            LayBed(Course(piece));

        foreach (var marker in ring.Markers.Where(marker => pieces.Exists(piece => piece.Points.Contains(marker))))
        {
            var place = Grid.PlanePosition(marker);
            if (marker == GridPoint.Centre)
                mesh.Paint(palette.Bed).Disc(new(place, BedTop), Vector3.Back, Hub.Radius + 0.05f, 28);
            else if (ring.StartPoints.Contains(marker))
                AddBalcony(place);
            else if (!Grid.IsOnEdge(ring.Number, marker) && !IsUnderDevice(marker))
                AddStud(marker, place);
        }
    }

    private bool IsUnderDevice(GridPoint marker) =>
        ring.Entry.Objects.Exists(placed => placed.At == marker && placed.NeedsCorner && placed.Kind != ObjectKind.Patrol);

    private List<Vector2> Course(PathEntry piece)
    {
        List<Vector2> course = [Grid.PlanePosition(piece.Points[0])];
        foreach (var (from, to) in piece.Points.Zip(piece.Points.Skip(1)))
        {
            var (start, end) = (Grid.PlanePosition(from), Grid.PlanePosition(to));
            // Two points with the same U are joined by an arc about the origin: the chord is
            // divided, and each inner point is pushed out to the radius of start. Four segments
            // add points at 1/4, 1/2 and 3/4 of the chord.
            var segments = from.U == to.U ? Grid.ArcSegments(ring.Number) : 1;
            for (var i = 1; i < segments; i++)
                course.Add(Vector2.Normalize(Vector2.Lerp(start, end, i / (float)segments)) * start.Length());

            course.Add(end);
        }

        return course;
    }

    private void LayBed(List<Vector2> course)
    {
        mesh.Paint(palette.Bed);
        var previous = -1;
        for (var i = 0; i < course.Count; i++)
        {
            // At either end both normals come from the same segment, which cuts the strip off
            // square. A course needs at least two points for this.
            Vector2 before = Across(Math.Max(i - 1, 0)), after = Across(Math.Min(i, course.Count - 2));
            // The divisor keeps the strip equally wide round a bend. On a straight run 2 / 2 gives
            // 0.155; at a right angle the sum is 1.41 long and the divisor 1, so the corner lies
            // 0.219 from the course.
            var mitre = (before + after) / (1 + Vector2.Dot(before, after)) * BedHalfWidth;
            var left = mesh.Point(new(course[i] + mitre, BedTop), Vector3.Back);
            mesh.Point(new(course[i] - mitre, BedTop), Vector3.Back);
            // The right point must directly follow the left one in the mesh, since it is addressed
            // as left + 1.
            if (previous >= 0)
                mesh.Face(previous, previous + 1, left + 1, left);

            previous = left;
        }

        Vector2 Across(int segment)
        {
            var along = Vector2.Normalize(course[segment + 1] - course[segment]);
            return new(-along.Y, along.X);
        }
    }

    // A stud marks every place where a ball chooses its way or turns back. Paths that merely cross have none.
    private void AddStud(GridPoint marker, Vector2 place)
    {
        var isPatrolOnly = ring.PiecesAt(marker).All(piece => piece.Type == PathType.DummyFollowerRoute);
        var radius = isPatrolOnly ? 0.06f : 0.135f;
        mesh.Paint(palette.Bed).Disc(new(place, StudTop + 0.006f), Vector3.Back, radius + 0.06f, 16)
            .Paint(ring.Entry.IsFixed ? WhiteInTheDark : Colour.White)
            .Cylinder(new(place, 0), new(place, StudTop - 0.012f), radius, 16, 0.015f);
        if (ring.WaysFrom(marker) > 2)
            mesh.Paint(palette.Bed).Disc(new(place, StudTop - 0.016f), Vector3.Back, radius * 0.4f, 10);
    }

    private void AddBalcony(Vector2 place)
    {
        const float Lip = 0.16f;
        using var _ = mesh.At(new Vector3(place, 0));
        mesh.Paint((position, _) => BodyColour(position, lit: true)).Sector(0, BalconyRadius, 0, 360, -0.008f, Lip, 0.04f)
            .Paint(palette.Side).Cone(new(0, 0, Lip), new(0, 0, Thickness + 0.15f), BalconyRadius - 0.06f, 0.06f, 14);
    }
}
