namespace Hubward.Content;

/// <summary>Builds a page of the world map from its file, as the world editor would save it.</summary>
internal static class MapWorlds
{
    /// <summary>Deep enough for the tallest scenery to go under the fog.</summary>
    public const float SinkDepth = 7.5f;

    private const float BonusPathWidth = 0.18f;
    private const float BonusPathDrop = 0.1f;

    /// <summary>How near a bonus node must be to its raised place for the path to it to show.</summary>
    private const float RisenMargin = 0.15f;

    public static MenuWorld Draft(int index, MapStyle style, MapMaterials materials)
    {
        var model = MapModel.Of(index + 1, style);
        var world = new SceneObject($"World_{index + 1}").Add(new MenuWorld { Index = index });
        var converter = new SceneObject("Base").Add(new PEToLevelConverter { m_WorldNumber = index });
        var description = converter.Object.Add<MenuWorldEditorDescription>();
        world.Object.AddChild(converter.Object);

        world.MenuLevels =
            [.. Enumerable.Range(1, model.File.Nodes.Length).Select(n => MapNodes.Draft(world, n, model, materials))];
        var nodes = Array.ConvertAll(world.MenuLevels, node => node.m_LevelDesc);
        description.m_SpecialLevels = [.. nodes.Where(node => node.m_IsSpecial)];
        description.m_AllCorners = DraftPaths(model, converter, nodes);
        description.Startup(converter, nodes, DraftGround(materials));

        // Nodes rise and sink by themselves, so they cannot ride on the base.
        world.Object.AddChild(description.m_LevelsParent);
        world.m_EditorDesc = description;
        world.m_WorldBase = converter.Object;

        world.e_OnNear.Wire(model.ModelInBackground);
        var hider = new HiddenWhenSunk
        {
            m_Look = converter.Object,
            m_Watched = converter.Transform,
            m_Depth = SinkDepth - 0.1f,
            m_IsReady = () => model.IsModelled,
        };
        var scenery = new List<SceneObject>();
        hider.e_OnFirstShown.Wire(() =>
        {
            description.m_BaseMesh.m_Meshes = [model.GroundMesh];
            description.m_BaseMesh.SetMesh(0);
            scenery.AddRange(MapScenery.Draft(model, materials));
            description.m_MeshesParent.Holding(scenery);
        });

        // The look of a page further than beside the one shown goes once it has sunk into the fog, until the page is near again.
        var isFar = false;
        world.e_OnNear.Wire(() => isFar = false);
        world.e_OnFar.Wire(() =>
        {
            isFar = true;
            Forget();
        });
        hider.e_OnHidden.Wire(() =>
        {
            if (isFar)
                Forget();
        });
        world.Object.With(new MenuWorldSetup { m_World = world, m_Converter = converter, m_SinkDepth = SinkDepth }, hider);
        return world;

        void Forget()
        {
            if (converter.Object.Active || !model.Forget())
                return;
            hider.Forget();
            description.m_BaseMesh.m_Meshes = [];
            description.m_BaseMesh.Filter?.Mesh = null;
            foreach (var decoration in scenery)
                decoration.Destroy();
            scenery.Clear();
        }
    }

    private static PEWorldBaseMesh DraftGround(MapMaterials materials) =>
        new SceneObject("Ground")
            .With(new MeshRenderer { SharedMaterial = materials.Scenery, CastsShadows = false })
            .Add<PEWorldBaseMesh>();

    /// <summary>Returns the corners, with the way in first and the way out last: the teleporters stand on those two.</summary>
    private static List<PathCorner> DraftPaths(MapModel model, PEToLevelConverter converter, PEWorldLevelDescription[] nodes)
    {
        var paths = converter.Object.AddChild(new SceneObject("Paths"));
        var corners = converter.Object.AddChild(new SceneObject("Corners"));
        converter.pathsParents.Add(paths);
        converter.cornersParents.Add(corners);

        var network = new PathNetwork(paths.Transform);
        foreach (var trail in model.File.Paths)
        {
            var piece = PathPieces.Draft(PathType.Standard);
            piece.Require<PathScript>().pointsPerSlice = 1;
            network.AddPiece(piece, model.PointsOf(trail));

            // The ground's own stones and bridges show the ordinary paths. A line shows the way to a bonus level,
            // once that has risen.
            var line = piece.Require<LineRenderer>();
            if (model.BonusNodeOf(trail) is { } bonus)
            {
                line.Width = BonusPathWidth;
                line.Points = BetweenRims(model.PointsOf(trail));
                var risen = model.NodePlaces[bonus].Z + RisenMargin;
                paths.Add(new HiddenWhenSunk { m_Look = piece, m_Watched = nodes[bonus].Transform, m_Depth = risen });
            }
            else
            {
                line.Enabled = false;
            }
        }

        var wayIn = model.File.Paths.Where(trail => trail.From is null).Select(trail => model.PointsOf(trail)[0]);
        var wayOut = model.File.Paths.Where(trail => trail.To is null).Select(trail => model.PointsOf(trail)[^1]);
        foreach (var place in wayIn.Concat(model.NodePlaces).Concat(wayOut))
            network.PutCorner(place);
        return network.CreateAllCorners(corners.Transform, centreEnds: false);
    }

    /// <summary>Pulls a line's ends back from the nodes' middles, so that it does not cross their numbers.</summary>
    private static Vector3[] BetweenRims(Vector3[] points)
    {
        points[0] = Vector3.MoveTowards(points[0], points[1], MapNodes.Radius);
        points[^1] = Vector3.MoveTowards(points[^1], points[^2], MapNodes.Radius);
        return Array.ConvertAll(points, point => point + Vector3.Forward * BonusPathDrop);
    }
}
