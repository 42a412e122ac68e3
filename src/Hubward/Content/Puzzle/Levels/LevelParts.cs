namespace Hubward.Content;

/// <summary>The game's catalogue for building levels, in the colours of one world.</summary>
/// <param name="seed">Decides how stones are tinted and props are strewn.</param>
public sealed class LevelParts(RingPalette palette, int seed) : ILevelParts
{
    // Larger than the pad, so that a ball is easily dropped on it. Being a ball, it reaches out in front of the rings.
    private const float StartPointReach = 0.45f;
    private const float FixedBendShade = 0.6f;

    public Template StartPoint { get; } = new("StartPoint", () => new SceneObject("StartPoint")
        .With(new SphereCollider { Radius = StartPointReach, IsTrigger = true }, new PathStartPointCollisionMesh()));

    public Template Wheels(LevelGrid grid) => new(grid.Name, () => RingWheels.Draft(grid));

    public Template Ball(EBallType type) => BallTemplates.Of(type);

    public SceneObject PathPiece(PathType type, bool startsOpen) => PathPieces.Draft(type, startsOpen);

    public SceneObject Device(ObjectEntry entry)
    {
        var device = entry.Kind switch
        {
            ObjectKind.Wall => Devices.Wall(WallKind.Plain),
            ObjectKind.BigWall => Devices.Wall(WallKind.Big),
            ObjectKind.IceWall => Devices.Wall(WallKind.Ice),
            ObjectKind.SolidWall => Devices.Wall(WallKind.Solid),
            ObjectKind.CrackedWall => Devices.Wall(WallKind.Cracked),
            ObjectKind.Barrel => Devices.Barrel(),
            ObjectKind.Teleporter => Devices.Teleporter(entry.Number),
            ObjectKind.Switch => Devices.Switch(entry.Number, entry.StartsOn),
            ObjectKind.Fire => Devices.Fire(),
            ObjectKind.Pit => Devices.Pit(),
            ObjectKind.Patrol => Devices.Patrol(),
            ObjectKind.GrabArea => Devices.GrabArea(entry.Radius),
            _ => throw new ArgumentOutOfRangeException(nameof(entry), entry.Kind, null),
        };
        return KeepingItsMaterials(device);
    }

    public void Dress(LevelScript level, IReadOnlyList<RingLayout> rings)
    {
        var links = new RingLinks(rings, palette);
        var parents = level.Converter.circleMeshesParents;
        var kerbs = new List<Colour>();
        foreach (var ring in rings)
        {
            var mason = new RingMason(ring, palette, links.MarkOf(ring.Number), seed + ring.Number);
            var parent = parents[ring.Number];
            if (ring.Grid is SquareGrid grid)
                mason.DressTiles(grid, parent);
            else
                mason.DressRoundRing(parent);

            links.AddBadges(ring.Number, mason.BadgePlaces, parent);
            kerbs.Add(ring.Entry.IsFixed ? mason.Kerb.Shaded(FixedBendShade) : mason.Kerb);
        }

        if (rings[0].Grid is SquareGrid tiles)
            parents[0].AddChild(KeepingItsMaterials(TileFloor.Draft(tiles, palette, kerbs)));

        links.AddDisplay(level.Object);
        foreach (var endPoint in level.FindAllBelow<PathEndPoint>())
            Hub.AnimateArrivals(endPoint);
    }

    /// <summary>Keeps a ring from giving its own material to the meshes of an object that it carries.</summary>
    internal static SceneObject KeepingItsMaterials(SceneObject draft)
    {
        foreach (var renderer in draft.FindAllBelow<MeshRenderer>(includeInactive: true))
        {
            if (!renderer.Has<PEDoNotDestroy>())
                renderer.Object.Add<PEDoNotDestroy>();
        }

        return draft;
    }
}
