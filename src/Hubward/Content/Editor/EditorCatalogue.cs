namespace Hubward.Content;

/// <summary>
/// What the level editor places, made by the game's own builders: the paths of every type, the corner marker, and the walls,
/// devices and decorations of a level file.
/// </summary>
public sealed class EditorCatalogue(LevelParts parts) : IEditorCatalogue
{
    public const string WallsFolder = "Obstacles/Walls";
    public const string DevicesFolder = "Devices";
    public const string DecorationsFolder = "Decorations";

    private const float PickSize = 0.36f;
    private const float CornerRadius = 0.1f;

    private static readonly (PathType Type, bool Open)[] PathTypes =
    [
        (PathType.Standard, true), (PathType.Directional, true), (PathType.OneTimeStart, true),
        (PathType.DummyFollowerRoute, true), (PathType.Conditional, true), (PathType.Conditional, false),
        (PathType.Snowy, true), (PathType.Floating, true), (PathType.Wrong, true),
    ];

    private static readonly Material MarkerMaterial = new(Shaders.Unlit) { Name = "Corner marker", Colour = Colour.Hex(0xE0533D) };

    /// <summary>The paths of each type, under the names of their types in a level file.</summary>
    public static List<EPathPrefab> PathPrefabs() => [.. PathTypes.Select(type => new EPathPrefab
    {
        m_Name = type.Type.PathTypeToString(type.Open),
        p_Prefab = new Template(type.Type.PathTypeToString(type.Open), () => PathPieces.Draft(type.Type, type.Open)),
    })];

    public static Template CornerMarker { get; } = new("Corner marker", () => new SceneObject("PE_Corner").With(
        new MeshRenderer
        {
            Mesh = new MeshBuilder().Cylinder(new(0, 0, -0.01f), new(0, 0, -0.05f), CornerRadius).Build("Corner marker"),
            SharedMaterial = MarkerMaterial,
            CastsShadows = false,
        },
        new PECorner()));

    /// <summary>Registers every placeable object under the folder of its kind, with the options a new one starts with.</summary>
    public void Register()
    {
        foreach (var kind in Enum.GetValues<ObjectKind>())
        {
            var entry = new ObjectEntry(kind, GridPoint.Centre, Number: kind == ObjectKind.Teleporter ? 1 : 0,
                Radius: kind == ObjectKind.GrabArea ? LevelFileReader.DefaultGrabRadius : 0);
            Assets.Register($"{(entry.IsWall ? WallsFolder : DevicesFolder)}/{kind}",
                () => new Template(kind.ToString(), () => Placeable(entry)));
        }

        foreach (var kind in Enum.GetValues<DecorationKind>())
            Assets.Register($"{DecorationsFolder}/{kind}", () => new Template(kind.ToString(), () => Placeable(kind)));
    }

    public SceneObject Placeable(ObjectEntry entry) => Handle(entry.Kind.ToString(), parts.Device(entry), new PEObjectDesign
    {
        m_Object = entry,
    }, new PEPlacableObject { m_CanOnlyBePlacedOnPathPoints = true, m_SpecialObject = entry.IsSpecial });

    public SceneObject Placeable(DecorationKind kind) => Handle(kind.ToString(),
        new SceneObject(kind.ToString()).With(new MeshRenderer { Mesh = RingProps.Of(kind) }),
        new PEObjectDesign { m_Decoration = kind }, new PEPlacableObject());

    // The look only: the device's own behaviour belongs to a running level.
    private static SceneObject Handle(string name, SceneObject look, PEObjectDesign design, PEPlacableObject placeable)
    {
        foreach (var part in look.FindAllBelow<Component>(includeInactive: true))
        {
            if (part is not (Renderer or Collider))
                part.Enabled = false;
        }

        return new SceneObject(name, look).With(new BoxCollider { Size = new(PickSize), Centre = new(0, 0, -PickSize / 2) }, design, placeable);
    }
}
