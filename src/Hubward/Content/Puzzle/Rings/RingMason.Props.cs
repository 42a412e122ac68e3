/*
 * Keeps a list of occupied circles, taken, and puts garden props and sprinkles only where it
 * leaves room. ReserveSpace runs in the constructor, before any surface is built, and enters the
 * paths, devices, decorations and badges; Plant, Strew and MarkKerb then ask IsFree. The level's
 * own decorations are placed without asking, because their room is already reserved. Random
 * choices all draw on the one seeded scatter, so a draw added or moved changes those after it.
 */
namespace Hubward.Content;

// Props go only where they hide nothing that matters to the play.
public sealed partial class RingMason
{
    /// <summary>
    /// Exceeds BedHalfWidth by 0.035, so that what is planted beside a path stays off the edge of
    /// its bed.
    /// </summary>
    private const float PathClearance = 0.19f;
    private const float DeviceClearance = 0.38f;
    private const float GardenTriesPerUnit = 1.3f;

    // The camera looks straight down. Props lean away from the centre, so that they show a side however their ring is turned.
    private const float PropLean = 0.62f;
    private const float PropMiddleHeight = 0.17f;

    private void ReserveSpace()
    {
        foreach (var course in ring.Pieces.Select(Course))
        {
            foreach (var (from, to) in course.Zip(course.Skip(1)))
                taken.AddRange([(from, PathClearance), ((from + to) / 2, PathClearance), (to, PathClearance)]);
        }

        taken.AddRange(ring.StartPoints.Select(point => (Grid.PlanePosition(point), BalconyRadius + 0.1f)));
        taken.AddRange(ring.Entry.Objects.Select(placed => (Grid.PlanePosition(placed.At), DeviceClearance)));
        taken.AddRange(ring.Entry.Decorations.Select(placed => (Grid.PlanePosition(placed.At), RingProps.Radius * placed.Scale)));
        if (Grid.IsCentrePiece(ring.Number))
            taken.Add((Vector2.Zero, Hub.Radius + 0.05f));

        // Badges come last because they are fitted around everything entered above.
        if (link is not null)
            ReserveBadges();
    }

    // One badge in each quarter of the ring, or each half of a small one, as near to its middle as there is room.
    private void ReserveBadges()
    {
        var sections = Grid.Extent(ring.Number) > 3 ? 4 : 2;
        var places = Grid is SquareGrid tiles
            ? Enumerable.Range(0, Grid.SlotCount(ring.Number)).Select(slot => Grid.PlanePosition(tiles.Slot(ring.Number, slot)))
            : Enumerable.Range(0, 36).Select(step =>
                Outlines.Polar(MathF.Max(Grid.Extent(ring.Number) - 0.5f, 0.66f), 10 * step + 5));
        // A round ring offers 36 places, at 5, 15 and so on to 355 degrees. In four sections of 9
        // the middle index is 4, which is 45 degrees in the first. A section without room gets no
        // badge.
        foreach (var section in places.Chunk(places.Count() / sections))
        {
            var roomy = section.Index().Where(place => IsFree(place.Item, RingLinks.BadgeRadius)).ToList();
            if (roomy.Count == 0)
                continue;

            var best = roomy.MinBy(place => Math.Abs(place.Index - section.Length / 2)).Item;
            BadgePlaces.Add(best);
            taken.Add((best, RingLinks.BadgeRadius + 0.04f));
        }
    }

    /// <summary>
    /// Measures to the nearest occupied rim: negative inside a circle, and float.MaxValue while
    /// nothing is taken.
    /// </summary>
    private float Room(Vector2 place)
    {
        var room = float.MaxValue;
        foreach (var (centre, radius) in taken)
            room = MathF.Min(room, Vector2.Distance(place, centre) - radius);

        return room;
    }

    private bool IsFree(Vector2 place, float radius) => Room(place) >= radius;

    private void PlaceDecorations(Func<Vector2, bool> isHere)
    {
        foreach (var decoration in ring.Entry.Decorations)
        {
            if (isHere(Grid.PlanePosition(decoration.At)))
                AddProp(decoration.Kind, Grid.PlanePosition(decoration.At), decoration.Turn, decoration.Scale);
        }
    }

    private void Plant(Patch patch)
    {
        var tries = (int)MathF.Ceiling(patch.LengthAt(0.5f) * GardenTriesPerUnit);
        for (var i = 0; i < tries; i++)
        {
            // On a round ring each try has its own equal stretch, which spreads the props out: of
            // 5 tries, the third falls between 0.4 and 0.6. A tile keeps its tries near the
            // middle.
            var u = Grid.IsSquare ? scatter.Range(0.35f, 0.65f) : (i + scatter.Next()) / tries;
            var place = patch.At(u, scatter.Range(0.3f, 0.7f));
            var scale = scatter.Range(0.9f, 1.3f);
            if (scatter.Chance(Grid.IsSquare ? 0.55f : 0.8f) && IsFree(place, RingProps.Radius * scale + 0.04f))
            {
                AddProp(scatter.Pick<DecorationKind>(palette.GardenProps), place, scatter.Range(-40, 40), scale);
                taken.Add((place, RingProps.Radius * scale));
            }
        }
    }

    /// <summary>
    /// Sprinkles are not entered in taken, so they may overlap one another, and a blocked one is
    /// dropped without another try.
    /// </summary>
    private void Strew(Patch patch, float perSquareUnit)
    {
        // The random share turns the fraction into a chance of one more: 2.3 gives 2, or 3 when
        // the draw is at least 0.7.
        var count = (int)(patch.LengthAt(0.5f) * patch.Width * perSquareUnit + scatter.Next());
        for (var i = 0; i < count; i++)
        {
            var place = patch.At(scatter.Range(0.04f, 0.96f), scatter.Range(0.08f, 0.92f));
            if (!IsFree(place, 0.06f))
                continue;

            using var _ = mesh.At(new Vector3(place, 0), new(0, 0, scatter.Range(0, 360)), scatter.Range(0.75f, 1.25f));
            mesh.Add(scatter.Pick<Mesh>(Sprinkles.Of(palette.Theme)));
        }
    }

    private void AddProp(DecorationKind kind, Vector2 place, float degrees, float scale)
    {
        var outwards = float.RadiansToDegrees(MathF.Atan2(place.Y, place.X));
        // Turning by outwards - 90 points the local Y axis away from the centre. The move of 0.62
        // * 0.17, about 0.105, offsets the lean, so that the middle of the prop rather than its
        // foot stays over the place.
        using var _ = props.At(new Vector3(place, KerbTop), new(0, 0, outwards - 90), scale)
            .Upright().Moved(0, 0, -PropLean * PropMiddleHeight).Leaning(PropLean).Turned(0, -degrees, 0);
        props.Add(RingProps.Of(kind), ring.Entry.IsFixed ? WhiteInTheDark.Shaded(0.9f) : Colour.White);
    }
}
