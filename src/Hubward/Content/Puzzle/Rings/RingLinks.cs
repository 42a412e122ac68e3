/*
 * Works out groups of linked rings once, in the constructor, by following links from ring to ring,
 * and gives each group a colour. AddBadges then places badges for one ring at a time and records
 * their renderers, and AddDisplay hands these records to the component that animates them. Call
 * AddDisplay last, since it copies the lists as they are at that moment. Marks and badges are both
 * indexed by ring number.
 */
namespace Hubward.Content;

/// <summary>
/// Shows which rings are linked. They share the colour of their kerbs and wear badges: a chain where they turn alike, a cog
/// where they turn against each other. The badges of a ring light up while it is held.
/// </summary>
public sealed class RingLinks
{
    public const float BadgeRadius = 0.26f;

    private static readonly Material Resting = new Material(Shaders.Lit).SetFloat("_Glow", 0.1f);
    private static readonly Material Held =
        new Material(Shaders.Lit).SetFloat("_Glow", 1).SetColour("_Emission", Colour.Hex(0x303030));

    /// <summary>
    /// Null means that the ring is not linked to another.
    /// </summary>
    private readonly LinkMark?[] marks;
    private readonly List<MeshRenderer>[] badges;

    public RingLinks(IReadOnlyList<RingLayout> rings, RingPalette palette)
    {
        marks = new LinkMark?[rings.Count];
        badges = [.. rings.Select(_ => new List<MeshRenderer>())];
        // Flattens the entries into one list of pairs. Numbers on either side serve as indexes
        // into the marks, so they must lie below the ring count.
        var links = rings.SelectMany(ring => ring.Entry.TurnsWith.Select(other => (From: ring.Number, To: other, Geared: false))
            .Concat(ring.Entry.TurnsAgainst.Select(other => (From: ring.Number, To: other, Geared: true)))).ToList();
        var groups = 0;
        // A ring still unmarked here starts a new group. With links 0-2, 3-1 and 2-4, ring 0
        // colours 2 and 4, ring 3 takes the next colour with 1, and the last link adds nothing.
        // Colours repeat when there are more groups than palette entries.
        foreach (var link in links)
        {
            if (marks[link.From] is null)
                Spread(link.From, palette.Links[groups++ % palette.Links.Length]);
        }

        void Spread(int ring, Colour colour)
        {
            if (marks[ring] is not null)
                return;

            // Links count in both directions, so a ring that is only named by others joins the
            // group too.
            var own = links.FindAll(link => link.From == ring || link.To == ring);
            // The mark must be set before spreading on, as it is what stops the recursion when
            // links form a loop. The cog depends on the ring's own links: if 0 turns with 1 and 1
            // against 2, ring 0 shows a chain and the others a cog.
            marks[ring] = new LinkMark(colour, own.Exists(link => link.Geared));
            foreach (var link in own)
                Spread(link.From == ring ? link.To : link.From, colour);
        }
    }

    public LinkMark? MarkOf(int ring) => marks[ring];

    public void AddBadges(int ring, List<Vector2> places, SceneObject meshesParent)
    {
        if (marks[ring] is not { } mark)
            return;

        // One mesh serves all badges of this call, as they share a mark.
        var mesh = BuildBadge(mark);
        var tiles = meshesParent.FindAllBelow<RotatorTile>();
        foreach (var place in places)
        {
            var position = new Vector3(place, 0);
            var badge = new SceneObject("Link").At(position).With(new PEDoNotDestroy());
            badges[ring].Add(badge.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Resting, CastsShadows = false }));
            var tile = tiles.Find(tile => tile.PointIsOnTile(position));
            // A badge hangs from the tile beneath it, or from the common parent if no tile covers
            // the place. The angles are cleared afterwards because they are relative to the new
            // parent.
            badge.Transform.SetParent(tile?.Transform ?? meshesParent.Transform);
            badge.Transform.LocalAngles = Vector3.Zero;
        }
    }

    public void AddDisplay(SceneObject level)
    {
        if (marks.All(mark => mark is null))
            return;

        // Unlinked rings get a holder as well, with no elements, so that holders and ring numbers
        // stay in step.
        level.Add(new ConnectedRingsGameDisplay
        {
            m_RotatingElements = [.. badges.Select((elements, ring) =>
                new ConnectedRingsGameDisplay.RotatingElementsHolder { m_TargetRing = ring, m_Elements = [.. elements] })],
            m_ParamsNotMoving = new() { m_ElementsMaterial = Resting, m_Speed = 6 },
            m_ParamsMoving = new() { m_ElementsMaterial = Held, m_ElementsRotation = new(0, 0, 90), m_Speed = 6 },
        });
    }

    // Flat and in two tones of one colour, so that it passes neither for a device nor for a part of a path.
    private static Mesh BuildBadge(LinkMark mark)
    {
        const float Face = -0.02f;
        var mesh = new MeshBuilder()
            .Paint(mark.Colour).Disc(new(0, 0, Face), Vector3.Back, BadgeRadius)
            .Paint(mark.Colour.Shaded(0.45f));
        if (mark.IsGeared)
        {
            // Four points make a tooth, two at radius 0.21 and two at 0.15, so 32 points give
            // eight teeth.
            var cog = Enumerable.Range(0, 32).Select(i => Outlines.Polar(i % 4 < 2 ? 0.21f : 0.15f, i * 360f / 32));
            mesh.Polygon([.. cog], Face - 0.004f).Paint(mark.Colour).Disc(new(0, 0, Face - 0.008f), Vector3.Back, 0.07f, 12);
        }
        else
        {
            // Two rings of outer radius 0.125 sit 0.085 either side of the middle, so they overlap
            // like links of a chain.
            foreach (var side in (float[])[-0.085f, 0.085f])
            {
                mesh.Grid(14, 1, (u, v) =>
                    (new(Outlines.Polar(0.07f + 0.055f * v, u * 360) + new Vector2(side, 0), Face - 0.004f), Vector3.Back));
            }
        }

        return mesh.Build("Link badge");
    }
}
