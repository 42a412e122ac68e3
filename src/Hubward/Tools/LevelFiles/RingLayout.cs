namespace Hubward.Tools;

/// <summary>A ring's corner markers and drawn pieces, as they follow from its entry, in the order of their ids.</summary>
public sealed class RingLayout
{
    public RingLayout(LevelFile file, int number)
    {
        Grid = file.Grid;
        Number = number;
        Entry = file.Rings[number];

        var routes = Entry.Paths.Select(Trace).ToList();
        for (var i = 0; i < routes.Count; i++)
        {
            var path = Entry.Paths[i];
            var ends = BreaksAtEveryCorner(path) ? path.Points : [path.Points[0], path.Points[^1]];
            Mark(routes[i].Where(point => ends.Contains(point) || IsBetweenTiles(point)));
        }

        Mark(Entry.Corners);
        Mark(Entry.Objects.Where(placed => placed.NeedsCorner).Select(placed => placed.At));
        for (var i = 0; i < routes.Count; i++)
            Split(Entry.Paths[i], routes[i]);
    }

    public LevelGrid Grid { get; }

    public int Number { get; }

    public RingEntry Entry { get; }

    /// <summary>The drawn pieces. Unlike the paths they come from, they list every grid point on their way.</summary>
    public List<PathEntry> Pieces { get; } = [];

    public List<GridPoint> Markers { get; } = [];

    /// <summary>The markers where the player may drop a ball.</summary>
    public IEnumerable<GridPoint> StartPoints =>
        Markers.Where(point =>
            ShouldStartPointBeCreatedForTheCorner(point) && StartTypeAt(point) != EStartPointType.NotAStartPoint);

    public static List<RingLayout> AllOf(LevelFile file) => [.. file.Rings.Select((_, number) => new RingLayout(file, number))];

    public IEnumerable<PathEntry> PiecesAt(GridPoint point) => Pieces.Where(piece => piece.Points.Contains(point));

    /// <summary>The number of ways that leave a point.</summary>
    public int WaysFrom(GridPoint point) =>
        PiecesAt(point).Sum(piece => piece.Points[0] == point || piece.Points[^1] == point ? 1 : 2);

    public EStartPointType StartTypeAt(GridPoint point) => Entry.StartPoints.GetValueOrDefault(point);

    /// <summary>The direction of the first piece through a point; +x where there is none.</summary>
    public Vector2 DirectionAt(GridPoint point)
    {
        if (PiecesAt(point).FirstOrDefault()?.Points is not { } points)
            return Vector2.UnitX;

        var index = points.IndexOf(point);
        var (before, after) = (points[Math.Max(index - 1, 0)], points[Math.Min(index + 1, points.Count - 1)]);
        return Vector2.Normalize(Grid.PlanePosition(after) - Grid.PlanePosition(before));
    }

    // One-way and one-time pieces act as a whole, so each must be a single stretch between two corners.
    private static bool BreaksAtEveryCorner(PathEntry path) => path.Type is PathType.Directional or PathType.OneTimeStart;

    // A corner on the rim is always a dead end, since no path runs along an edge and no two paths share a stretch.
    private bool ShouldStartPointBeCreatedForTheCorner(GridPoint marker) =>
        Grid.IsOnRim(marker) && PiecesAt(marker).Any(piece => piece.Type != PathType.Wrong);

    private bool IsBetweenTiles(GridPoint point) => Grid is SquareGrid tiles && tiles.TilesAt(Number, point) > 1;

    private List<GridPoint> Trace(PathEntry path, int index)
    {
        List<GridPoint> route = [path.Points[0]];
        for (var i = 1; i < path.Points.Count; i++)
        {
            var place = $"rings[{Number}].paths[{index}].points[{i}]";
            if (path.Points[i] == route[^1])
                throw new LevelFileException(place, "the point is given twice in a row");

            try
            {
                route.AddRange(Grid.Walk(Number, route[^1], path.Points[i]));
            }
            catch (FormatException error)
            {
                throw new LevelFileException(place, error.Message);
            }

            if (route.Distinct().Count() < route.Count)
                throw new LevelFileException(place, "a path cannot come back to itself; draw a loop as two paths");
        }

        return route;
    }

    private void Mark(IEnumerable<GridPoint> points)
    {
        foreach (var point in points)
        {
            if (!Markers.Contains(point))
                Markers.Add(point);
        }
    }

    private void Split(PathEntry path, List<GridPoint> route)
    {
        var start = 0;
        for (var i = 1; i < route.Count; i++)
        {
            if (i == route.Count - 1 || IsBetweenTiles(route[i]) || (BreaksAtEveryCorner(path) && Markers.Contains(route[i])))
            {
                Pieces.Add(path with { Points = route[start..(i + 1)] });
                start = i;
            }
        }
    }
}
