/*
 * Turns a level design into a tree of scene objects. CreateLevelGameObject sets the shared
 * grid-shape flag and runs Build, which makes the rings one by one and then wraps them in a level.
 * Each ring adds a parent to the lists in the record, and the later steps find their parts through
 * those lists. Wheels are linked and square rings handed to tiles only once all rings exist;
 * dressing and the uid come last. An instance serves one build, because the record keeps what was
 * added.
 */
namespace Hubward.Tools;

/// <summary>
/// Builds the playable object tree of a level from its design. Everything is made in the order of the design, since the ids
/// of corners and paths, and with them every recorded walkthrough, depend on it.
/// </summary>
public sealed class LevelConversion
{
    private readonly LevelFile file;
    private readonly ILevelParts parts;
    private readonly PEToLevelConverter record;

    private LevelConversion(LevelFile file, ILevelParts parts)
    {
        this.file = file;
        this.parts = parts;
        record = new SceneObject("PathMetaParent").Add(new PEToLevelConverter
        {
            levelContainer = parts.Wheels(file.Grid),
            levelInfo = file.CreateLevelInfo(),
            levelBallsTemplates = file.Balls.ConvertAll(parts.Ball),
        });
    }

    /// <summary>Returns the level's root as a draft. Its one child carries the <see cref="LevelScript"/>.</summary>
    public static SceneObject CreateLevelGameObject(LevelFile file, ILevelParts parts)
    {
        // The flag is static and outlives this call, so the old value is put back even when the
        // build throws.
        var wasSquare = PEMaster.SQUARE_RINGS;
        PEMaster.SQUARE_RINGS = file.Grid.IsSquare;
        try
        {
            return new LevelConversion(file, parts).Build();
        }
        finally
        {
            PEMaster.SQUARE_RINGS = wasSquare;
        }
    }

    private SceneObject Build()
    {
        var rings = RingLayout.AllOf(file);
        var fullLevel = CreatePrefabToSave(rings);
        var root = new SceneObject("LevelParent", fullLevel);
        var level = fullLevel.Add(new LevelScript
        {
            m_AllowsToSpeedTime = file.AllowsSpeedUp,
            // Square rings are framed from edge to edge, which would cut the start points on their sides in half.
            m_TreatAsAdditionalRingsCount = file.Grid.IsSquare ? 1 : 0,
        });
        // Must come before the wheels are configured, since the next line expects a LevelContainer
        // below the level.
        level.SetupBeforeSave(record);
        ConfigureWheels(level.FindBelow<LevelContainer>()!.rotatingWheels);
        PostCreationLevelChanges(level);

        parts.Dress(level, rings);
        level.GenerateUid();
        return root;
    }

    private SceneObject CreatePrefabToSave(List<RingLayout> rings)
    {
        foreach (var ring in rings)
            BuildRing(ring);

        return new SceneObject("FullLevel", record.Object);
    }

    /// <summary>
    /// Pieces and markers all go in before the corners are made, because each path is cut at the
    /// next marker along it. Start points and devices follow, as they attach to finished corners.
    /// </summary>
    private void BuildRing(RingLayout ring)
    {
        var network = new PathNetwork(AddParent(record.pathsParents, "Circle", ring));
        var specialObjects = AddParent(record.m_SpecialObjectParents, "Special_Objects", ring);
        var objects = AddParent(record.objectsParents, "Objects", ring);
        var cornersParent = AddParent(record.cornersParents, "Corners", ring);
        AddTiles(ring, AddParent(record.circleMeshesParents, "Meshes", ring));

        foreach (var piece in ring.Pieces)
        {
            var draft = parts.PathPiece(piece.Type, piece.StartsOpen);
            // Set before AddPiece, which initialises the piece.
            draft.Require<PathScript>().pointsPerSlice = file.Grid.ArcSegments(ring.Number);
            network.AddPiece(draft, piece.Points.Select(file.Grid.Position));
        }

        foreach (var marker in ring.Markers)
            network.PutCorner(file.Grid.Position(marker));

        // Corners come back in marker order, so corners[i] belongs to ring.Markers[i]. This needs
        // markers further apart than PutCorner's tolerance: a skipped duplicate would shift the
        // later indices.
        var corners = network.CreateAllCorners(cornersParent, centreEnds: true);
        CreateStartPointsFor(ring, corners);

        foreach (var entry in ring.Entry.Objects)
        {
            var device = PlaceDevice(ring, entry, entry.IsSpecial ? specialObjects : objects);
            // The entry's place must be among the ring's markers, or IndexOf gives -1 and the
            // lookup throws.
            if (entry.NeedsCorner)
                BindToCorner(device, corners[ring.Markers.IndexOf(entry.At)]);
        }
    }

    /// <summary>
    /// Appends one parent per ring, so a list index is the ring's place in the build order. The
    /// tile steps look rings up by that index.
    /// </summary>
    private Transform AddParent(List<SceneObject> parents, string name, RingLayout ring)
    {
        var parent = new SceneObject(name + ring.Number);
        parent.Transform.SetParent(record.Transform);
        parents.Add(parent);
        return parent.Transform;
    }

    private void AddTiles(RingLayout ring, Transform parent)
    {
        // Other grids have no tiles, but their empty parent is already in the list, which keeps
        // the lists equally long.
        if (file.Grid is not SquareGrid grid)
            return;

        for (var slot = 0; slot < grid.SlotCount(ring.Number); slot++)
        {
            var position = new Vector3(grid.PlanePosition(grid.Slot(ring.Number, slot)), 0);
            new SceneObject($"Tile{slot}").At(position).Add<RotatorTile>().Transform.SetParent(parent);
        }
    }

    private void CreateStartPointsFor(RingLayout ring, List<PathCorner> corners)
    {
        foreach (var point in ring.StartPoints)
            CreatePathStartPointInCorner(corners[ring.Markers.IndexOf(point)], ring.StartTypeAt(point));
    }

    private void CreatePathStartPointInCorner(PathCorner corner, EStartPointType type)
    {
        var startPoint = corner.Object.Add<PathStartPoint>();
        startPoint.Startup(AddCollisionMeshToPathStartPoint(startPoint, type));
    }

    private PathStartPointCollisionMesh AddCollisionMeshToPathStartPoint(PathStartPoint startPoint, EStartPointType type)
    {
        // The pose is taken as local, so the touchable part sits relative to its corner.
        var touchable = PEPrefabInstancer.InstantiatePrefab<PathStartPointCollisionMesh>(parts.StartPoint);
        touchable.m_StartType = type;
        touchable.Transform.SetParent(startPoint.Transform, keepWorldPose: false);
        return touchable;
    }

    private SceneObject PlaceDevice(RingLayout ring, ObjectEntry entry, Transform parent)
    {
        var device = parts.Device(entry).At(file.Grid.Position(entry.At));
        var along = ring.DirectionAt(entry.At);
        // A patrol looks along the path with its up direction set to Vector3.Back. Other devices
        // turn about z only: a path direction of (0, 1) gives Atan2(1, 0), which is 90 degrees.
        device.Transform.LocalRotation = entry.Kind == ObjectKind.Patrol
            ? Rotation.Look(new Vector3(along, 0), Vector3.Back)
            : Rotation.FromAngles(0, 0, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
        device.Transform.SetParent(parent);
        return device;
    }

    /// <summary>
    /// A device may carry none or several of these components; those it lacks are skipped.
    /// </summary>
    private static void BindToCorner(SceneObject device, PathCorner corner)
    {
        device.FindBelow<Teleporter>()?.SetPathCorner(corner);
        device.FindBelow<Collectible>()?.SetPathCorner(corner);
        device.FindBelow<CornerObstacle>()?.OnCornerCreated(corner);
    }

    private void ConfigureWheels(List<RotatingWheel> wheels)
    {
        // Pairs wheels with rings by position and stops at the shorter list. The linked ring
        // numbers index the same wheel list, so they must lie within it.
        foreach (var (wheel, ring) in wheels.Zip(file.Rings))
        {
            wheel.allowRotation = !ring.IsFixed;
            wheel.m_ConnectedWheelsRigid = ring.TurnsWith.ConvertAll(number => wheels[number]);
            wheel.m_ConnectedWheelsInverse = ring.TurnsAgainst.ConvertAll(number => wheels[number]);
        }
    }

    /// <summary>Hands everything on a square ring to the tile that carries it.</summary>
    private void PostCreationLevelChanges(LevelScript level)
    {
        if (!level.IsRectangular)
            return;

        // Tiles are straightened first, because the steps below decide by position what lies on
        // which tile.
        foreach (var ring in level.FindAllBelow<RingSquare>())
            ring.StraightenUpTiles();

        var tiles = level.FindAllBelow<RotatorTile>();
        // Handles all tiles at once, since a corner between two tiles has to be seen by both.
        record.AssignCornersForTiles(tiles);
        foreach (var tile in tiles)
        {
            var ring = tile.FindAbove<Ring>()!.number;
            record.ParentAllPathsToTile(ring, tile);
            record.ParentAllMeshesToTile(ring, tile);
        }

        // Runs last, when corners have been split, moved or destroyed.
        level.RefreshAllCorners();
    }
}
