using System.Collections.Concurrent;

namespace Hubward.Content;

/// <summary>
/// The places and the meshes that one map file describes. Nothing in it changes, so it is made once for each text.
/// </summary>
internal sealed class MapModel
{
    /// <summary>How far a node's face stands above its place.</summary>
    public const float NodeHeight = 0.26f;

    private static readonly ConcurrentDictionary<(string Text, MapStyle Style), MapModel> Known = [];

    private Lazy<Mesh> groundMesh;
    private Lazy<MapScenery.Meshes> scenery;
    private int modelling;

    private MapModel(MapFile file, MapStyle style)
    {
        File = file;
        Ground = new MapGround(file.Ground, style);
        NodePlaces = [.. file.Nodes.Select(node => Ground.PointOf(node.At) + Vector3.Back * NodeHeight)];
        (groundMesh, scenery) = Unmodelled();
    }

    public MapFile File { get; }
    public MapGround Ground { get; }
    public Vector3[] NodePlaces { get; }
    public Mesh GroundMesh => groundMesh.Value;
    public MapScenery.Meshes Scenery => scenery.Value;
    public bool IsModelled => groundMesh.IsValueCreated && scenery.IsValueCreated;

    /// <exception cref="ContentException">The world's map file is missing or wrong.</exception>
    public static MapModel Of(int worldNumber, MapStyle style)
    {
        var path = MapFile.PathOf(worldNumber);
        return Known.GetOrAdd((ContentFiles.ReadText(path), style), key =>
        {
            var file = MapFile.Parse(key.Text, path);
            if (Array.Find(file.Decorations, decoration => !MapProps.Knows(decoration.Mesh)) is { } unknown)
                throw new ContentException($"{path}: There is no decoration called \"{unknown.Mesh}\".");

            return new MapModel(file, style);
        });
    }

    /// <summary>
    /// Models the meshes in the background, so that the page need not wait for them when it is turned to. Only pages near the
    /// one shown ask, since the meshes of a far page would be held for long before they are seen, if ever.
    /// </summary>
    /// <remarks>
    /// Modelling a page leaves as much garbage as the model itself, several megabytes for the largest. It is collected at once,
    /// in a pause of some milliseconds: otherwise the driver's copy of the page, made when it is first drawn, would come on top
    /// of it, just when the map is shown again and the level left is being handed back.
    /// </remarks>
    public void ModelInBackground()
    {
        if (Interlocked.Exchange(ref modelling, 1) == 0)
        {
            Host.Current.Options.RunBeside(() =>
            {
                _ = (GroundMesh, Scenery);
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            });
        }
    }

    /// <summary>
    /// Lets the meshes go, to be modelled again when the page is near once more. Not while they are being modelled, which a
    /// finished model rules out.
    /// </summary>
    /// <returns>Whether there were meshes to let go.</returns>
    public bool Forget()
    {
        if (!IsModelled)
            return false;
        (groundMesh, scenery) = Unmodelled();
        Volatile.Write(ref modelling, 0);
        return true;
    }

    /// <summary>A model of a map that is being edited, made anew and kept by no one else.</summary>
    public static MapModel Fresh(MapFile file, MapStyle style) => new(file, style);

    public Vector3[] PointsOf(MapFile.Trail trail) =>
        [.. PlaceOf(trail.From), .. (trail.Via ?? []).Select(Ground.PointOf), .. PlaceOf(trail.To)];

    /// <summary>The position in the file of the later node of a path, when that is a bonus level's.</summary>
    public int? BonusNodeOf(MapFile.Trail trail) =>
        Math.Max(trail.From ?? 0, trail.To ?? 0) - 1 is var later && File.Nodes[later].Bonus ? later : null;

    private Mesh ModelGround()
    {
        var mesh = new MeshBuilder();
        Ground.Model(mesh);
        foreach (var trail in File.Paths.Where(trail => BonusNodeOf(trail) is null))
            MapTrails.Model(mesh, Ground, PointsOf(trail));
        return mesh.Build("Map ground");
    }

    private (Lazy<Mesh>, Lazy<MapScenery.Meshes>) Unmodelled() =>
        (new(ModelGround), new(() => MapScenery.Merge(File.Decorations, Ground)));

    private Vector3[] PlaceOf(int? node) => node is { } number ? [NodePlaces[number - 1]] : [];
}
