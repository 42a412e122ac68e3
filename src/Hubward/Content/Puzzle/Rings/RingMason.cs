namespace Hubward.Content;

/// <summary>Models one ring: its body, the surfaces of its parts, the beds of its paths and whatever stands on it.</summary>
public sealed partial class RingMason
{
    private const float Thickness = 0.5f;
    private const float HalfGap = 0.035f;
    private const float Bevel = 0.07f;
    private const float KerbWidth = 0.06f;
    private const float KerbTop = 0.012f;
    private const float BalconyRadius = 0.4f;

    // The inner rings sink later than the outer ones when a level is won, which bares this much of them.
    private const float InnerRingDepth = 2.2f;

    // Bare tiles repeat after this many, so that most of them share a mesh and a draw call.
    private const int BareTileVariants = 4;

    private readonly RingLayout ring;
    private readonly RingPalette palette;
    private readonly LinkMark? link;
    private readonly Scatter scatter;
    private readonly List<(Vector2 Centre, float Radius)> taken = [];
    private MeshBuilder mesh = new();
    private MeshBuilder props = new();

    public RingMason(RingLayout ring, RingPalette palette, LinkMark? link, int seed)
    {
        this.ring = ring;
        this.palette = ring.Entry.IsFixed ? palette.Fixed() : palette;
        this.link = link;
        scatter = new Scatter(seed);
        ReserveSpace();
    }

    /// <summary>Where the badges of a linked ring go. The surfaces leave these places free.</summary>
    public List<Vector2> BadgePlaces { get; } = [];

    private LevelGrid Grid => ring.Grid;

    /// <summary>The colour of the ring's rim, by which its tiles are known to belong together.</summary>
    public Colour Kerb => link?.Colour ?? (ring.Number % 2 == 0 ? palette.Kerb : palette.OtherKerb);

    public void DressRoundRing(SceneObject parent)
    {
        var isCentre = Grid.IsCentrePiece(ring.Number);
        var outer = Grid.Extent(ring.Number) - (ring.Number == 0 ? 1.5f : 1) * HalfGap;
        var inner = isCentre ? 0 : Grid.Extent(ring.Number) - 1 + HalfGap;
        var underside = BuildBody(inner, outer);
        LayPaths(_ => true);
        PlaceDecorations(_ => true);
        var margin = Bevel + KerbWidth;
        for (var quarter = 0; quarter < 4; quarter++)
            Surface(PartAt(quarter), Patch.Quarter(isCentre ? Hub.Radius : inner + margin, outer - margin, quarter));

        var studs = (int)(outer * 2 + 1) * 4;
        for (var i = 0; i < studs; i++)
        {
            var angle = 360f * (i + 0.5f) / studs;
            MarkKerb(Outlines.Polar(outer - Bevel - KerbWidth / 3, angle), angle);
        }

        // Shadows draw everything twice, and the flat stone has none to cast.
        parent.AddChild(new SceneObject("Stone").With(new MeshRenderer { Mesh = mesh.Build("Ring"), CastsShadows = false }));
        parent.AddChild(new SceneObject("Underside")
            .With(new MeshRenderer { Mesh = underside, CastsShadows = false, ReceivesShadows = false }));
        if (!props.IsEmpty)
            parent.AddChild(new SceneObject("Props").With(new MeshRenderer { Mesh = props.Build("Ring props") }));
    }

    public void DressTiles(SquareGrid grid, SceneObject parent)
    {
        var bareTiles = new Dictionary<(RingPart, int), (MeshRenderer Renderer, int Side)>();
        foreach (var (slot, tile) in parent.FindAllBelow<RotatorTile>().Index())
        {
            var centre = grid.PlanePosition(grid.Slot(ring.Number, slot));
            var side = 4 * slot / grid.SlotCount(ring.Number);
            var isBare = IsFree(centre, 0.3f);
            var key = (PartAt(slot), (slot + slot / BareTileVariants) % BareTileVariants);
            var stone = new SceneObject("Stone").At(new Vector3(centre, 0));
            if (isBare && bareTiles.TryGetValue(key, out var twin))
            {
                stone.Turned(0, 0, 90 * (side - twin.Side))
                    .Add(new MeshRenderer { Mesh = twin.Renderer.Mesh, CastsShadows = twin.Renderer.CastsShadows });
            }
            else
            {
                var renderer = stone.Add(BuildTile(centre, PartAt(slot)));
                if (isBare)
                    bareTiles[key] = (renderer, side);
            }

            stone.Transform.SetParent(tile.Transform);
        }
    }

    private MeshRenderer BuildTile(Vector2 centre, RingPart part)
    {
        const float Size = 1 - 1.5f * HalfGap;
        (mesh, props) = (new MeshBuilder(), new MeshBuilder());
        mesh.Paint((position, _) => BodyColour(position, lit: true))
            .Extrude(Outlines.RoundedRectangle(new(Size), 0.1f, 2), KerbTop, Thickness, Bevel * 0.8f, withBack: false);
        using (mesh.At(new Vector3(-centre, 0)))
        {
            LayPaths(IsOnTile);
            PlaceDecorations(IsOnTile);
            Surface(part, Patch.Square(centre, Size - 2 * (Bevel + KerbWidth / 2)));
            for (var corner = 0; corner < 4; corner++)
                MarkKerb(centre + Outlines.Polar(0.5f, 45 + 90 * corner), 45 + 90 * corner);

            mesh.Add(props.Build("Tile props"));
        }

        return new MeshRenderer { Mesh = mesh.Build("Tile"), CastsShadows = !props.IsEmpty };

        bool IsOnTile(Vector2 point) => MathF.Max(MathF.Abs(point.X - centre.X), MathF.Abs(point.Y - centre.Y)) <= 0.501f;
    }

    // Flanks that face a gap are dark from the top, which is what sets the rings apart.
    private Colour BodyColour(Vector3 position, bool lit)
    {
        if (position.Z < KerbTop + Bevel * 0.6f)
            return position.Z > KerbTop ? Kerb.Shaded(0.94f) : Kerb;

        var flank = lit ? palette.Side : Colour.Lerp(palette.Side, palette.Bed, 0.55f);
        return position.Z < Thickness / 2 ? flank : flank.Shaded(0.8f);
    }

    // Bolts tell a fixed ring, and teeth a geared one, to those who cannot go by the colour.
    private void MarkKerb(Vector2 place, float degrees)
    {
        if (!IsFree(place, 0.04f))
            return;

        using var _ = mesh.At(new Vector3(place, 0), new(0, 0, degrees));
        if (ring.Entry.IsFixed)
        {
            mesh.Paint(palette.Bed).Disc(new(0, 0, -0.013f), Vector3.Back, 0.056f, 8)
                .Paint(Colour.White).Cone(Vector3.Zero, new(0, 0, -0.05f), 0.048f, sides: 6);
        }
        else if (link is { IsGeared: true } && !Grid.IsSquare)
        {
            // A dark rim round a light tooth, so that the teeth show in grey on light stone and on the night sky alike.
            mesh.Paint(Kerb.Shaded(0.4f))
                .Polygon([new(0.01f, -0.14f), new(0.01f, 0.14f), new(-0.2f, 0.085f), new(-0.2f, -0.085f)], -0.012f)
                .Paint(Kerb).Polygon([new(0, -0.1f), new(0, 0.1f), new(-0.16f, 0.055f), new(-0.16f, -0.055f)], -0.015f);
        }
    }

    private RingPart PartAt(int slot)
    {
        if (ring.Entry.Parts.Count > 0)
            return ring.Entry.Parts[slot % ring.Entry.Parts.Count];

        return DefaultPart(Grid, ring.Number);
    }

    /// <summary>The part of a ring whose level leaves the choice to the theme.</summary>
    public static RingPart DefaultPart(LevelGrid grid, int ring)
    {
        if (grid.IsCentrePiece(ring))
            return RingPart.Mosaic;

        return (ring % 4) switch
        {
            0 => RingPart.Garden,
            1 => RingPart.Slabs,
            2 => RingPart.Ground,
            _ => RingPart.Cobbles,
        };
    }
}
