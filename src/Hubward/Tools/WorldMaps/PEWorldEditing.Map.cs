namespace Hubward.Tools;

// The map file behind the edited world: opened into nodes, waypoints and paths, and written back from them.
public sealed partial class PEWorldEditing
{
    private const int Decimals = 2;
    private const float Unmoved = 0.001f;
    private const float WaypointStep = 0.8f;

    private MapFile m_Map = new([], [], [], []);
    private SceneObject? m_MapParent;
    private readonly List<PEWorldTrail> m_Trails = [];
    private PEWorldPlaceableObject? m_Picked;
    private PEWorldPlaceableObject? m_PickedBefore;

    /// <summary>The map as it was opened: its ground and scenery are kept as they are.</summary>
    public MapFile OpenedMap => m_Map;

    public IReadOnlyList<PEWorldTrail> Trails => m_Trails;

    /// <summary>The world whose map file was opened, which Save overwrites unless the world number was changed since.</summary>
    public int OpenedWorld { get; private set; }

    /// <summary>Builds the map of a world, or an empty one for a world that has none yet.</summary>
    public void OpenMap(int world)
    {
        var path = Path.Combine(MapsFolder, MapFile.PathOf(world));
        try
        {
            m_Map = File.Exists(path) ? MapFile.Parse(File.ReadAllText(path), MapFile.PathOf(world)) : new([], [], [], []);
        }
        catch (ContentException refused)
        {
            m_Master.SetDebugText(refused.Message);
            m_Map = new([], [], [], []);
        }

        OpenedWorld = world;
        m_Trails.Clear();
        (m_Picked, m_PickedBefore) = (null, null);
        m_MapParent = m_Master.Starter!.Object.AddChild(new SceneObject("World map"));
        m_MapParent.AddChild(m_Look.Scenery(world, m_Map));

        var nodes = m_Map.Nodes.Select((node, index) => MakeNode(node.At, index + 1)).ToList();
        foreach (var trail in m_Map.Paths)
        {
            var made = MakeTrail(trail.From is { } from ? nodes[from - 1] : null, trail.To is { } to ? nodes[to - 1] : null);
            foreach (var place in trail.Via ?? [])
                made.m_Via.Add(MakeWaypoint(place, made.Object));
        }

        m_BaseMesh.m_Meshes = [.. Enumerable.Range(1, Math.Max(m_Look.WorldCount, world)).Select(number =>
            number == world ? m_Look.Ground(number, m_Map) : m_Look.Ground(number, ShippedMap(number)))];
    }

    /// <summary>The edited map as its file will say it: the nodes in level order, the paths between the nodes that are left.</summary>
    public MapFile CurrentMap()
    {
        var world = WorldNumber;
        var nodes = m_DefaultLevelDescriptions.Where(node => node.Exists()).ToList();
        var trails = new List<MapFile.Trail>();
        foreach (var trail in m_Trails.Where(trail => trail.Exists()))
        {
            int? from = trail.m_From is null ? null : nodes.IndexOf(trail.m_From) + 1;
            int? to = trail.m_To is null ? null : nodes.IndexOf(trail.m_To) + 1;
            if (from == 0 || to == 0)
                continue;

            var via = trail.Waypoints.Select(point => PlaceOf(world, point, 0)).ToArray();
            trails.Add(new MapFile.Trail(from, to, via.Length > 0 ? via : null));
        }

        var placed = nodes.Select(node => new MapFile.Node(
            PlaceOf(world, node.Require<PEWorldPlaceableObject>(), m_Look.NodeLift), node.m_IsSpecial)).ToArray();
        return m_Map with { Nodes = placed, Paths = [.. trails] };
    }

    /// <summary>Saves the map where the game finds it, and opens it again from there.</summary>
    /// <returns>The file's path, or none when the map cannot be saved, which the debug text then says.</returns>
    public string? SaveMap()
    {
        if (!IS_ON)
        {
            m_Master.SetDebugText("Open a world map first: hold a digit key and press the world button.");
            return null;
        }

        var (world, opened) = (WorldNumber, OpenedWorld);
        string path;
        try
        {
            path = MapFileWriter.Save(CurrentMap(), MapsFolder, world);
        }
        catch (Exception refused) when (refused is ContentException or ArgumentException or IOException)
        {
            m_Master.SetDebugText(refused.Message);
            return null;
        }

        // A saved map is finished; world editing starts again on what was saved, for the same world.
        IS_ON = false;
        m_Master.ChangeToWorldCreating(world);
        m_Master.SetDebugText("Saved " + MapFile.PathOf(world) + (opened == world ? "" : $", made from the map of world {opened}"));
        return path;
    }

    /// <summary>Where a dragged handle comes to rest: on the ground, unless it has a height of its own.</summary>
    public Vector3 Settle(PEWorldPlaceableObject handle, Vector3 placed)
    {
        if (handle.m_HasHeight)
            return placed;

        var lift = handle.m_IsDummy ? 0 : m_Look.NodeLift;
        return m_Look.PointOf(WorldNumber, m_Map, [placed.X, placed.Y]) + new Vector3(0, 0, -lift);
    }

    /// <summary>Models the ground again, so that the trails follow the nodes and waypoints.</summary>
    public void RefreshGround()
    {
        var index = WorldNumber - 1;
        if (!IS_ON || index < 0 || index >= m_BaseMesh.m_Meshes.Length)
            return;

        try
        {
            m_BaseMesh.m_Meshes[index] = m_Look.Ground(WorldNumber, CurrentMap());
        }
        catch (ContentException refused)
        {
            m_Master.SetDebugText(refused.Message);
            return;
        }

        m_BaseMesh.SetMesh(index);
    }

    public void Picked(PEWorldPlaceableObject handle)
    {
        if (handle == m_Picked)
            return;

        (m_PickedBefore, m_Picked) = (m_Picked, handle);
    }

    /// <summary>Places a node for the next level in the middle of the map.</summary>
    public PEWorldPlaceableObject? NewNode()
    {
        if (!IS_ON)
            return null;

        var node = MakeNode([0, 0], 0);
        Picked(node.Require<PEWorldPlaceableObject>());
        return m_Picked;
    }

    /// <summary>Joins the node picked last to the one picked before it with a path.</summary>
    public PEWorldTrail? JoinPicked()
    {
        if (!IS_ON || m_PickedBefore?.Description is not { } from || m_Picked?.Description is not { } to
            || m_PickedBefore.m_IsDummy || m_Picked.m_IsDummy || from == to)
        {
            m_Master.SetDebugText("Pick two nodes, one after the other, to join them with a path.");
            return null;
        }

        return MakeTrail(from, to);
    }

    /// <summary>
    /// Adds a waypoint where the path between the two nodes picked last, or the way in or out at the node picked last, reaches
    /// its end: halfway along its last stretch, or a step beyond its last point for the way out.
    /// </summary>
    public PEWorldPlaceableObject? AddWaypoint()
    {
        var picked = m_Picked.OrNull()?.Description;
        var before = m_PickedBefore.OrNull()?.Description;
        var trail = m_Trails.Where(trail => trail.Exists() && picked is not null).FirstOrDefault(trail =>
                (trail.m_From == before && trail.m_To == picked) || (trail.m_From == picked && trail.m_To == before))
            ?? m_Trails.FirstOrDefault(trail => trail.Exists() && picked is not null
                && ((trail.m_From is null && trail.m_To == picked) || (trail.m_To is null && trail.m_From == picked)));
        if (!IS_ON || trail is null)
        {
            m_Master.SetDebugText("Pick the two nodes of a path, or the node of the way in or out, to add a waypoint to it.");
            return null;
        }

        var points = new[] { trail.m_From?.Transform.Position }.Concat(trail.Waypoints.Select(point => (Vector3?)point.Transform.Position))
            .Append(trail.m_To?.Transform.Position).OfType<Vector3>().ToList();
        var at = trail.m_To is null
            ? points[^1] + (points.Count > 1 ? Vector3.Normalize(points[^1] - points[^2]) : Vector3.UnitY) * WaypointStep
            : points.Count > 1 ? Vector3.Lerp(points[^2], points[^1], 0.5f) : points[^1] - Vector3.UnitY * WaypointStep;
        var place = new[] { Round(at.X), Round(at.Y) };
        var waypoint = MakeWaypoint(place, trail.Object);
        trail.m_Via.Add(waypoint);
        Picked(waypoint);
        RefreshGround();
        return waypoint;
    }

    /// <summary>Deletes the node or waypoint picked last, as one entry of the history.</summary>
    public void DeletePicked()
    {
        if (m_Picked.OrNull() is not { m_DestroyedInEditor: false } picked)
            return;

        picked.DestroyPlacable_Editor();
        m_Picked = null;
        RefreshGround();
    }

    private PEWorldLevelDescription MakeNode(float[] place, int number)
    {
        var node = m_Look.Node();
        var handle = node.Get<PEWorldPlaceableObject>() ?? node.Add<PEWorldPlaceableObject>();
        (handle.m_Place, handle.m_HasHeight) = (place, place.Length > 2);
        var description = node.Require<PEWorldLevelDescription>();
        if (number > 0)
        {
            var info = GetLevelInfoFor(number, 0);
            description.ForceStartup(info);
        }

        node.Transform.Position = m_Look.PointOf(WorldNumber, m_Map, place) + new Vector3(0, 0, -m_Look.NodeLift);
        m_MapParent!.AddChild(node);
        return description;
    }

    private PEWorldPlaceableObject MakeWaypoint(float[] place, SceneObject trail)
    {
        var point = m_Look.Waypoint();
        var handle = point.Get<PEWorldPlaceableObject>() ?? point.Add<PEWorldPlaceableObject>();
        (handle.m_IsDummy, handle.m_Place, handle.m_HasHeight) = (true, place, place.Length > 2);
        point.Transform.Position = m_Look.PointOf(WorldNumber, m_Map, place);
        trail.AddChild(point);
        return handle;
    }

    private PEWorldTrail MakeTrail(PEWorldLevelDescription? from, PEWorldLevelDescription? to)
    {
        var line = m_Look.Trail();
        var trail = line.Get<PEWorldTrail>() ?? line.Add<PEWorldTrail>();
        (trail.m_From, trail.m_To, trail.m_Line) = (from, to, line.Get<LineRenderer>());
        m_MapParent!.AddChild(line);
        m_Trails.Add(trail);
        return trail;
    }

    /// <summary>The place of a handle as its file says it, with the digits that the file had while it has not moved.</summary>
    private float[] PlaceOf(int world, PEWorldPlaceableObject handle, float lift)
    {
        var position = handle.Transform.Position;
        var opened = m_Look.PointOf(world, m_Map, handle.m_Place) + new Vector3(0, 0, -lift);
        if (Vector3.Distance(opened, position) < Unmoved && handle.m_HasHeight == handle.m_Place.Length > 2)
            return handle.m_Place;

        var (x, y) = (Round(position.X), Round(position.Y));
        return handle.m_HasHeight ? [x, y, Round(-position.Z - lift)] : [x, y];
    }

    private static float Round(float value) => MathF.Round(value, Decimals) is var rounded && rounded == 0 ? 0 : rounded;

    private MapFile ShippedMap(int world)
    {
        var path = MapFile.PathOf(world);
        return ContentFiles.Exists(path) ? MapFile.Parse(ContentFiles.ReadText(path), path) : new([], [], [], []);
    }
}
