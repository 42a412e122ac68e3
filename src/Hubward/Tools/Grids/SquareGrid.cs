/*
 * Lays out rings of unit tiles and decides which points belong to them. Distance gives how many
 * tiles a ring lies from the centre, and Slot derives the tile middles from it. Parse, PointsOf
 * and Walk then ask TilesAt whether a tile of the ring touches a point, so a change to Slot
 * changes what all three accept. In half tiles, two even numbers are a tile's middle, one odd
 * number is the middle of an edge, and two odd numbers are a tile's corner, which is not a grid
 * point.
 */
namespace Hubward.Tools;

/// <summary>
/// Square rings of tiles round a fixed centre tile. A point is its x and y, as in "1 -2.5": the middle of a tile or of one of
/// its edges. U and V count half tiles.
/// </summary>
public sealed class SquareGrid(int ringCount) : LevelGrid(ringCount)
{
    private const string CentreName = "centre";

    public override Vector2 PlanePosition(GridPoint point) => new Vector2(point.U, point.V) / 2;

    public override float Extent(int ring) => Distance(ring) + 0.5f;

    /// <summary>
    /// Each side has 2 * distance - 1 tiles, as the diagonal ones are left out: at distance 2 that
    /// is 3 a side and 12 in all.
    /// </summary>
    public override int SlotCount(int ring) => IsCentrePiece(ring) ? 1 : 4 * (2 * Distance(ring) - 1);

    /// <summary>The middle of a tile. Slots run anticlockwise from the bottom side's left end, skipping the diagonals.</summary>
    public GridPoint Slot(int ring, int slot)
    {
        // The centre piece has one slot, and a quarter of that is 0 in whole numbers, so the
        // division below would fail.
        if (IsCentrePiece(ring))
            return GridPoint.Centre;

        // At distance 2, slot 4 gives side 1 and place 1, so along is 0 and across is 4: the tile
        // at x 2, y 0. Slot 0 gives (-2, -4), the tile at x -1, y -2.
        var (side, place) = Math.DivRem(slot, SlotCount(ring) / 4);
        var (along, across) = (2 * (place - Distance(ring) + 1), 2 * Distance(ring));
        return side switch
        {
            0 => new(along, -across),
            1 => new(across, along),
            2 => new(-along, across),
            _ => new(-across, -along),
        };
    }

    /// <summary>The number of a ring's tiles that touch a point.</summary>
    public int TilesAt(int ring, GridPoint point) => Enumerable.Range(0, SlotCount(ring))
        .Select(slot => Slot(ring, slot))
        .Count(tile => Math.Abs(tile.U - point.U) <= 1 && Math.Abs(tile.V - point.V) <= 1);

    public override GridPoint Parse(int ring, string text)
    {
        // "centre" passes through the same checks as a pair of numbers, so rings other than the
        // last refuse it: none of their tiles touches (0, 0).
        var point = GridPoint.Centre;
        if (text != CentreName)
        {
            if (text.Split(' ') is not [var x, var y] || !TryParseHalves(x, out var u) || !TryParseHalves(y, out var v))
                throw new FormatException($"\"{text}\" is off the grid; write x and y in steps of 0.5");

            point = new GridPoint(u, v);
        }

        // Comparing with 0 rather than 1 matters for negative numbers, as -5 % 2 is -1.
        if (point.U % 2 != 0 && point.V % 2 != 0)
            throw new FormatException($"\"{text}\" is a tile's corner, which could put three or more corners at one place");

        return TilesAt(ring, point) > 0
            ? point
            : throw new FormatException($"\"{text}\" is off the grid; no tile of this ring is there");
    }

    public override IEnumerable<GridPoint> PointsOf(int ring)
    {
        // Half tiles from the centre to the ring's outer edge, 5 at distance 2. The square
        // searched also covers inner rings and diagonals, which TilesAt sorts out.
        var reach = 2 * Distance(ring) + 1;
        for (var v = -reach; v <= reach; v++)
        {
            for (var u = -reach; u <= reach; u++)
            {
                var point = new GridPoint(u, v);
                if ((u % 2 == 0 || v % 2 == 0) && TilesAt(ring, point) > 0)
                    yield return point;
            }
        }
    }

    public override string NameOf(int ring, GridPoint point) =>
        point == GridPoint.Centre ? CentreName : $"{point.U / 2f} {point.V / 2f}";

    public override List<GridPoint> Walk(int ring, GridPoint from, GridPoint to)
    {
        if (from.U != to.U && from.V != to.V)
            throw new FormatException("a step must keep either its x or its y");

        // The coordinate that stays the same is the line the path follows; an odd one lies between
        // two rows of tiles or on their rim.
        if ((from.U == to.U ? from.U : from.V) % 2 != 0)
            throw new FormatException("a path cannot run along the edge of a tile");

        var points = new List<GridPoint>();
        for (var at = from; at != to; points.Add(at))
        {
            // One of the two signs is 0, so each turn moves half a tile along one axis. Checking
            // every point finds gaps on the way: at distance 1, going from (0, -2) to (0, 2) fails
            // at the centre.
            at = new GridPoint(at.U + Math.Sign(to.U - at.U), at.V + Math.Sign(to.V - at.V));
            if (TilesAt(ring, at) == 0)
                throw new FormatException($"the step leaves this ring at \"{NameOf(ring, at)}\"");
        }

        return points;
    }

    public override bool IsOnEdge(int ring, GridPoint point) => point.U % 2 != 0 || point.V % 2 != 0;

    /// <summary>
    /// The outermost tiles lie 2 * (RingCount - 1) half tiles out and their outer edges one more,
    /// which is 5 for three rings.
    /// </summary>
    public override bool IsOnRim(GridPoint point) => Math.Max(Math.Abs(point.U), Math.Abs(point.V)) == 2 * RingCount - 1;

    public override int ArcSegments(int ring) => 1;

    private static bool TryParseHalves(string text, out int halves)
    {
        const float Limit = 100;
        // The limit keeps the cast within the range of int and also refuses infinity and NaN.
        // "2.5" gives 5, while "0.3" doubles to 0.6 and is refused.
        var valid = float.TryParse(text, out var value) && MathF.Abs(value) < Limit && float.IsInteger(value * 2);
        halves = valid ? (int)(value * 2) : 0;
        return valid;
    }

    /// <summary>
    /// With three rings, rings 0, 1 and 2 lie 2, 1 and 0 tiles from the centre.
    /// </summary>
    private int Distance(int ring) => RingCount - 1 - ring;
}
