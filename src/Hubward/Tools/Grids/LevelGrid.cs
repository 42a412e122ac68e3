namespace Hubward.Tools;

/// <summary>A level template: the shape and number of its rings, and the grid points on them. Ring 0 is the outermost.</summary>
public abstract class LevelGrid(int ringCount)
{
    /// <summary>The depth of paths and corners. They lie just above the tops of the rings, which are at 0.</summary>
    public const float PathDepth = -0.03f;

    public static IReadOnlyList<LevelGrid> Templates { get; } =
    [
        new RoundGrid(2), new RoundGrid(3), new RoundGrid(4), new RoundGrid(5),
        new SquareGrid(2), new SquareGrid(3), new SquareGrid(4), new SquareGrid(5),
    ];

    /// <summary>The number of rings, counting the centre piece.</summary>
    public int RingCount => ringCount;

    public bool IsSquare => this is SquareGrid;

    public string Name => (IsSquare ? "Square" : "Round") + ringCount;

    public bool IsCentrePiece(int ring) => ring == ringCount - 1;

    /// <summary>Where a point lies while its ring is not turned.</summary>
    public Vector3 Position(GridPoint point) => new(PlanePosition(point), PathDepth);

    public abstract Vector2 PlanePosition(GridPoint point);

    /// <summary>How far a ring reaches from the centre.</summary>
    public abstract float Extent(int ring);

    /// <summary>The number of ring parts that make up a ring: its quarters or its tiles.</summary>
    public abstract int SlotCount(int ring);

    /// <exception cref="FormatException">The text names no point of that ring. The message says why.</exception>
    public abstract GridPoint Parse(int ring, string text);

    /// <summary>Every point of a ring, its edges included, in the order of their lanes or rows.</summary>
    public abstract IEnumerable<GridPoint> PointsOf(int ring);

    /// <summary>The text that <see cref="Parse"/> takes for a point.</summary>
    public abstract string NameOf(int ring, GridPoint point);

    /// <summary>The points that a path passes on its way, after <paramref name="from"/> and up to <paramref name="to"/>.</summary>
    /// <exception cref="FormatException">No path can join the two directly. The message says why.</exception>
    public abstract List<GridPoint> Walk(int ring, GridPoint from, GridPoint to);

    /// <summary>Whether a point lies on the edge of its ring or tile, where it can meet a point of the neighbour.</summary>
    public abstract bool IsOnEdge(int ring, GridPoint point);

    /// <summary>Whether a point lies on the outside of the whole level, where start points are.</summary>
    public abstract bool IsOnRim(GridPoint point);

    /// <summary>The number of segments between two neighbouring points of an arc.</summary>
    public abstract int ArcSegments(int ring);
}
