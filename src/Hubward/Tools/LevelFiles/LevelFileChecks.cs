/*
 * Checks a level that has been read, for faults that show only when its points, paths and rings
 * are seen together. Run lays out the rings, checks each by itself, and then checks what concerns
 * the level as a whole: an end at the centre, a start on the rim, and the numbers that teleporters
 * and switches share across rings. The first fault found ends the run with a LevelFileException
 * that names the ring and the property.
 */
namespace Hubward.Tools;

/// <summary>Refuses levels that are well-formed but could not be played.</summary>
internal static class LevelFileChecks
{
    private const float DecorationClearance = 0.3f;

    // A ball gathers the corners within 0.1 of itself, and does so up to 0.05 before it arrives.
    private const float LeastCornerSpacing = 0.16f;

    /// <summary>
    /// Relies on the reader having matched the number of rings to the grid and kept linked ring
    /// numbers within it, as rings are indexed here without further tests.
    /// </summary>
    public static void Run(LevelFile file)
    {
        var rings = RingLayout.AllOf(file);
        foreach (var ring in rings)
        {
            CheckLinks(file, ring);
            CheckOverlaps(ring);
            CheckMarkers(ring);
            CheckObjects(ring);
            CheckDecorations(ring);
        }

        if (!rings[^1].Markers.Contains(GridPoint.Centre))
            throw Fault(rings[^1], "paths", "no path ends at the centre");

        if (!rings[0].StartPoints.Any())
            throw Fault(rings[0], "paths", "there is no start point; a path that is not Wrong must end on the outer rim");

        CheckNumbers(rings);
    }

    private static void CheckLinks(LevelFile file, RingLayout ring)
    {
        // Both lists are joined so that a ring named once in each is caught too: turnsWith [2] and
        // turnsAgainst [2] count 2 twice.
        List<int> linked = [.. ring.Entry.TurnsWith, .. ring.Entry.TurnsAgainst];
        foreach (var other in linked)
        {
            var place = ring.Entry.TurnsAgainst.Contains(other) ? "turnsAgainst" : "turnsWith";
            if (other == ring.Number || linked.Count(number => number == other) > 1)
                throw Fault(ring, place, $"ring {other} is linked to itself or twice");

            if (ring.Entry.IsFixed || file.Rings[other].IsFixed)
                throw Fault(ring, place, "a fixed ring cannot be linked");
        }
    }

    private static void CheckOverlaps(RingLayout ring)
    {
        var steps = new HashSet<(GridPoint, GridPoint)>();
        foreach (var (from, to) in ring.Pieces.SelectMany(piece => piece.Points.Zip(piece.Points.Skip(1))))
        {
            // Each step is stored in both directions, so a path drawn the opposite way over the
            // same two points is refused as well. Paths that merely cross at a point share no step
            // and pass.
            if (!steps.Add((from, to)) || !steps.Add((to, from)))
                throw Fault(ring, "paths", $"two paths lie on each other between {Quoted(ring, from)} and {Quoted(ring, to)}");
        }
    }

    private static void CheckMarkers(RingLayout ring)
    {
        foreach (var (index, point) in ring.Entry.Corners.Index())
        {
            if (ring.WaysFrom(point) == 0)
                throw Fault(ring, $"corners[{index}]", $"no path passes {Quoted(ring, point)}");

            if (ring.Grid.IsOnEdge(ring.Number, point))
                throw Fault(ring, $"corners[{index}]", "a marker on an edge would make three corners at one place");
        }

        foreach (var (index, point) in ring.Markers.Index())
        {
            // Looking back at earlier markers alone compares each pair once.
            foreach (var other in ring.Markers.Take(index))
            {
                // By the figures given at the constant, corners up to 0.1 + 0.05 = 0.15 apart
                // could be gathered together, and 0.16 lies just above that.
                if (Vector2.Distance(ring.Grid.PlanePosition(point), ring.Grid.PlanePosition(other)) < LeastCornerSpacing)
                    throw Fault(ring, "paths", $"the corners {Quoted(ring, other)} and {Quoted(ring, point)} count as one place");
            }
        }

        foreach (var point in ring.Entry.StartPoints.Keys)
        {
            if (!ring.Grid.IsOnRim(point) || ring.WaysFrom(point) == 0)
                throw Fault(ring, "startPoints", $"{Quoted(ring, point)} is not the end of a path on the outer rim");
        }
    }

    private static void CheckObjects(RingLayout ring)
    {
        var taken = new HashSet<GridPoint>();
        foreach (var (index, placed) in ring.Entry.Objects.Index())
        {
            // A GrabArea skips the rules below, so it may share its point with another object and
            // needs no path there.
            if (placed.Kind == ObjectKind.GrabArea)
                continue;

            var place = $"objects[{index}].at";
            if (ring.Grid.IsOnEdge(ring.Number, placed.At) || placed.At == GridPoint.Centre)
                throw Fault(ring, place, $"a {placed.Kind} cannot stand on an edge or on the centre");

            if (!taken.Add(placed.At))
                throw Fault(ring, place, $"another object stands on {Quoted(ring, placed.At)}");

            // A Barrel is exempt, and may stand away from the paths.
            if (placed.Kind != ObjectKind.Barrel && ring.WaysFrom(placed.At) == 0)
                throw Fault(ring, place, $"no path passes {Quoted(ring, placed.At)}");

            // One DummyFollowerRoute among the pieces at the point is enough, even where other
            // paths meet it.
            if (placed.Kind == ObjectKind.Patrol
                && ring.PiecesAt(placed.At).All(piece => piece.Type != PathType.DummyFollowerRoute))
                throw Fault(ring, place, "a Patrol must stand on a DummyFollowers path");
        }
    }

    private static void CheckDecorations(RingLayout ring)
    {
        // Distances are taken to the points of the pieces and to the objects, GrabArea included,
        // whose radius plays no part.
        var inPlay = ring.Pieces.SelectMany(piece => piece.Points).Concat(ring.Entry.Objects.Select(placed => placed.At)).ToList();
        var taken = new HashSet<GridPoint>();
        foreach (var (index, decoration) in ring.Entry.Decorations.Index())
        {
            var place = $"decorations[{index}].at";
            if (ring.Grid.IsOnEdge(ring.Number, decoration.At))
                throw Fault(ring, place, "a decoration cannot stand on an edge");

            if (!taken.Add(decoration.At))
                throw Fault(ring, place, $"another decoration stands on {Quoted(ring, decoration.At)}");

            var position = ring.Grid.PlanePosition(decoration.At);
            if (inPlay.Any(point => Vector2.Distance(ring.Grid.PlanePosition(point), position) < DecorationClearance))
                throw Fault(ring, place, "the decoration would cover a path or an object");
        }
    }

    private static void CheckNumbers(List<RingLayout> rings)
    {
        // The number 0 marks an object without a number, so it is left out. The ring and index are
        // kept so that a fault can still name its place after the rings are merged.
        var numbered = rings
            .SelectMany(ring =>
                ring.Entry.Objects.Select((placed, index) => (Ring: ring, Index: index, placed.Kind, placed.Number)))
            .Where(placed => placed.Number > 0)
            .ToList();
        foreach (var (ring, index, kind, number) in numbered)
        {
            var place = $"objects[{index}].number";
            if (kind == ObjectKind.Teleporter && Count(kind, number) != 2)
                throw Fault(ring, place, $"teleporters come in pairs, but there are {Count(kind, number)} with the number {number}");

            // Asking each number above 1 for its predecessor rules out gaps: switches 1 and 3 fail
            // at 3, because no 2 exists. The number 1 is exempt, as zeros were filtered out.
            if (kind == ObjectKind.Switch && (Count(kind, number) != 1 || (number > 1 && Count(kind, number - 1) == 0)))
                throw Fault(ring, place, "switches are numbered 1, 2, 3 and so on, each number once");
        }

        int Count(ObjectKind kind, int number) => numbered.Count(other => other.Kind == kind && other.Number == number);
    }

    /// <summary>
    /// Gives the point the name that the grid uses for it on this ring, so that the message speaks
    /// in the file's terms.
    /// </summary>
    private static string Quoted(RingLayout ring, GridPoint point) => $"\"{ring.Grid.NameOf(ring.Number, point)}\"";

    private static LevelFileException Fault(RingLayout ring, string place, string reason) =>
        new($"rings[{ring.Number}].{place}", reason);
}
