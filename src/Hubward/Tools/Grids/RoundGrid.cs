/*
 * Maps lanes and angles to positions and back, and finds the points between two chosen ones. Lane
 * numbers run on through the whole level, four to a ring, so the outer lane of one ring and the
 * inner lane of the ring around it are the same U and coincide. InnerLane turns a ring number into
 * its first lane, and Parse, PointsOf and NameOf build on it. The centre is the single point (0,
 * 0), whatever the angle, so the methods that depend on an angle treat it separately.
 */
namespace Hubward.Tools;

/// <summary>
/// Round rings, each one unit wide. A point is a lane and an angle, as in "middle 90": U counts lanes from the centre of the
/// level, and V counts steps of <see cref="DegreesPerStep"/>.
/// </summary>
public sealed class RoundGrid(int ringCount) : LevelGrid(ringCount)
{
    public const int DegreesPerStep = 15;
    private const int StepsPerTurn = 360 / DegreesPerStep;
    private const int LanesPerRing = 4;
    private const string CentreName = "centre";

    /// <summary>
    /// A name's index is its lane's offset from InnerLane. There are five names for four lanes
    /// because both edges of the ring count.
    /// </summary>
    private static readonly string[] Lanes = ["inner", "low", "middle", "high", "outer"];

    /// <summary>
    /// The lane divided by 4 is the radius: U 6 and V 6 lie at radius 1.5 and 90 degrees.
    /// </summary>
    public override Vector2 PlanePosition(GridPoint point) =>
        Outlines.Polar(point.U / (float)LanesPerRing, point.V * DegreesPerStep);

    public override float Extent(int ring) => RingCount - ring;

    public override int SlotCount(int ring) => 4;

    public override GridPoint Parse(int ring, string text)
    {
        if (text == CentreName)
            return IsCentrePiece(ring) ? GridPoint.Centre : throw new FormatException("only the last ring has the centre");

        if (text.Split(' ') is not [var laneName, var angleText] || !Lanes.Contains(laneName)
            || !int.TryParse(angleText, out var angle))
            throw new FormatException($"\"{text}\" is off the grid; write a lane ({string.Join(", ", Lanes)}) and an angle");

        if (angle is < 0 or >= 360 || angle % DegreesPerStep != 0)
            throw new FormatException($"\"{text}\" is off the grid; angles are multiples of {DegreesPerStep} from 0 to 345");

        // With three rings, "middle 90" on ring 1 gives lane 4 + 2 = 6 and step 90 / 15 = 6.
        var point = new GridPoint(InnerLane(ring) + Array.IndexOf(Lanes, laneName), angle / DegreesPerStep);
        // Only the last ring can fail here. Its lanes start at 0, so "inner" and "low" give 0 and
        // 1, while other rings start at 4 or more.
        return point.U >= LanesPerRing / 2
            ? point
            : throw new FormatException($"\"{text}\" is off the grid; the last ring has only outer, high, middle and {CentreName}");
    }

    public override IEnumerable<GridPoint> PointsOf(int ring)
    {
        // The centre piece has its centre once, then lanes 2 to 4, matching what Parse accepts.
        var inner = IsCentrePiece(ring) ? LanesPerRing / 2 : InnerLane(ring);
        if (IsCentrePiece(ring))
            yield return GridPoint.Centre;

        for (var lane = inner; lane <= InnerLane(ring) + LanesPerRing; lane++)
        {
            for (var step = 0; step < StepsPerTurn; step++)
                yield return new GridPoint(lane, step);
        }
    }

    public override string NameOf(int ring, GridPoint point) =>
        point == GridPoint.Centre ? CentreName : $"{Lanes[point.U - InnerLane(ring)]} {point.V * DegreesPerStep}";

    public override List<GridPoint> Walk(int ring, GridPoint from, GridPoint to)
    {
        // The centre's V of 0 is no real angle, so a step to or from it counts as a spoke at any
        // angle.
        if (from.V == to.V || from == GridPoint.Centre || to == GridPoint.Centre)
            return WalkSpoke(from, to);

        if (from.U != to.U)
            throw new FormatException("a step must keep either its lane or its angle");

        // Both ends share the lane at this point, so testing one is enough.
        if (IsOnEdge(ring, from))
            throw new FormatException("a path cannot run along the edge of a ring");

        // Steps from one angle to the other, counted upwards and wrapped at 24. From 345 to 15
        // degrees it is (1 - 23 + 24) % 24 = 2, so the arc takes the short way across 0.
        var anticlockwise = (to.V - from.V + StepsPerTurn) % StepsPerTurn;
        if (anticlockwise == StepsPerTurn / 2)
            throw new FormatException("half a turn could go either way; add a point in between");

        // Going back is written as 23 steps forward, which keeps V from turning negative: from 0
        // it leads to 23.
        var step = anticlockwise < StepsPerTurn / 2 ? 1 : StepsPerTurn - 1;
        var points = new List<GridPoint>();
        for (var at = from; at != to; points.Add(at))
            at = at with { V = (at.V + step) % StepsPerTurn };

        return points;
    }

    /// <summary>
    /// Multiples of 4 are the borders between rings. The centre is lane 0 too, but no edge.
    /// </summary>
    public override bool IsOnEdge(int ring, GridPoint point) => point != GridPoint.Centre && point.U % LanesPerRing == 0;

    public override bool IsOnRim(GridPoint point) => point.U == RingCount * LanesPerRing;

    // About as long as the step between two lanes, so that the ends of all paths taper alike.
    public override int ArcSegments(int ring) => Math.Max(2, RingCount - ring);

    private static List<GridPoint> WalkSpoke(GridPoint from, GridPoint to)
    {
        // The centre has no angle of its own, so the other end gives it.
        var angle = from == GridPoint.Centre ? to.V : from.V;
        var points = new List<GridPoint>();
        for (var lane = from.U; lane != to.U;)
        {
            lane += Math.Sign(to.U - from.U);
            // Lane 0 must become the one centre point, or it would differ from GridPoint.Centre at
            // any other angle. From lane 2 at step 6 to the centre, the result is (1, 6) and then
            // the centre.
            points.Add(lane == 0 ? GridPoint.Centre : new GridPoint(lane, angle));
        }

        return points;
    }

    /// <summary>
    /// With three rings, rings 0, 1 and 2 start at lanes 8, 4 and 0.
    /// </summary>
    private int InnerLane(int ring) => (RingCount - 1 - ring) * LanesPerRing;
}
