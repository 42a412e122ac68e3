namespace Hubward.Content;

/// <summary>
/// Shows which rings are linked. They share the colour of their kerbs and wear badges: a chain where they turn alike, a cog
/// where they turn against each other. The badges of a ring light up while it is held.
/// </summary>
public sealed class RingLinks
{
    public const float BadgeRadius = 0.25f;

    private static readonly Colour[] GroupColours = [Colour.Hex(0x21C4D6), Colour.Hex(0xF25FA8)];
    private static readonly Material Resting = new Material(Shaders.Lit).SetFloat("_Glow", 0.25f);
    private static readonly Material Held = new Material(Shaders.Lit).SetFloat("_Glow", 1).SetColour("_Emission", Colour.Hex(0x303030));

    private readonly LinkMark?[] marks;
    private readonly List<MeshRenderer>[] badges;

    public RingLinks(IReadOnlyList<RingLayout> rings)
    {
        marks = new LinkMark?[rings.Count];
        badges = [.. rings.Select(_ => new List<MeshRenderer>())];
        var links = rings.SelectMany(ring => ring.Entry.TurnsWith.Select(other => (From: ring.Number, To: other, Geared: false))
            .Concat(ring.Entry.TurnsAgainst.Select(other => (From: ring.Number, To: other, Geared: true)))).ToList();
        var groups = 0;
        foreach (var link in links)
        {
            if (marks[link.From] is null)
                Spread(link.From, GroupColours[groups++ % GroupColours.Length]);
        }

        void Spread(int ring, Colour colour)
        {
            if (marks[ring] is not null)
                return;

            var own = links.FindAll(link => link.From == ring || link.To == ring);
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

        var mesh = BuildBadge(mark);
        var tiles = meshesParent.FindAllBelow<RotatorTile>();
        foreach (var place in places)
        {
            var position = new Vector3(place, 0);
            var badge = new SceneObject("Link").At(position).With(new PEDoNotDestroy());
            badges[ring].Add(badge.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Resting, CastsShadows = false }));
            var tile = tiles.Find(tile => tile.PointIsOnTile(position));
            badge.Transform.SetParent(tile?.Transform ?? meshesParent.Transform);
            badge.Transform.LocalAngles = Vector3.Zero;
            if (tile is not null && !tile.Transform.Position.IsSame(position))
                badge.Scaled(0.6f);
        }
    }

    public void AddDisplay(SceneObject level)
    {
        if (marks.All(mark => mark is null))
            return;

        level.Add(new ConnectedRingsGameDisplay
        {
            m_RotatingElements = [.. badges.Select((elements, ring) =>
                new ConnectedRingsGameDisplay.RotatingElementsHolder { m_TargetRing = ring, m_Elements = [.. elements] })],
            m_ParamsNotMoving = new() { m_ElementsMaterial = Resting, m_Speed = 6 },
            m_ParamsMoving = new() { m_ElementsMaterial = Held, m_ElementsRotation = new(0, 0, 90), m_Speed = 6 },
        });
    }

    private static Mesh BuildBadge(LinkMark mark)
    {
        const float Face = -0.05f;
        var dark = mark.Colour.Shaded(0.42f);
        var mesh = new MeshBuilder()
            .Paint(mark.Colour).Cylinder(Vector3.Zero, new(0, 0, Face), BadgeRadius, 20, 0.015f)
            .Paint(dark).Disc(new(0, 0, Face - 0.004f), Vector3.Back, BadgeRadius - 0.04f)
            .Paint(Colour.White);
        if (mark.IsGeared)
        {
            var cog = Enumerable.Range(0, 32).Select(i => Outlines.Polar(i % 4 < 2 ? 0.18f : 0.125f, i * 360f / 32));
            mesh.Polygon([.. cog], Face - 0.008f).Paint(dark).Disc(new(0, 0, Face - 0.012f), Vector3.Back, 0.06f, 12);
        }
        else
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                using var _ = mesh.At(side * 0.075f, 0, 0);
                mesh.Sector(0.062f, 0.11f, 0, 360, Face - 0.012f, Face);
            }
        }

        return mesh.Build("Link badge");
    }
}
