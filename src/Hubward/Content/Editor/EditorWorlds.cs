/*
 * Supplies world mode with what it draws and with its panel. The static methods build the panel,
 * the ring-part rows, the number layer and the map template while EditorScene assembles the scene.
 * An instance serves as the IWorldMapLook of PEWorldEditing: it makes nodes, waypoints and trails,
 * and answers for ground, points and scenery through Model, which keeps the last map's model.
 * World numbers count from 1 here, and Style turns them into indices of MapStyle.All. Materials
 * belong to the instance and are shared by the objects it makes, so colours that differ are set as
 * tints on the renderers.
 */
namespace Hubward.Content;

/// <summary>
/// The editor's world mode: a world's map as the game shows it, seen from above, with handles on its nodes and waypoints, the
/// lines of its paths, a number over every node and the panel of the mode.
/// </summary>
public sealed class EditorWorlds : IWorldMapLook
{
    private const float PickRadius = 0.5f;
    private const float WaypointRadius = 0.14f;
    private const float TrailWidth = 0.07f;
    private const float PlaneSize = 60;
    private const float PanelWidth = 380;
    private const float Margin = 20;

    /// <summary>The page that the game's portrait view shows, drawn as a frame over the map.</summary>
    private static readonly Vector2 PageHalfSize = new(3.75f, 6.2f);

    private static readonly Vector2 LabelSize = new(64, 30);

    private static readonly Colour TrailColour = Colour.Hex(0xFF4040);
    private static readonly Colour WaypointColour = Colour.Hex(0xFFD15C);
    private static readonly Colour InvalidColour = Colour.Hex(0xFF6B5B);
    private static readonly Colour FrameColour = Colour.Hex(0x9FE6FF);
    private static readonly Colour FrameOutline = Colour.Hex(0x1E2442);

    private readonly MapMaterials materials = new();
    /// <summary>
    /// Shared by trails, waypoints, the page frame and the invalid marker. A colour set on this
    /// material would reach all of them, so each renderer carries its own Tint instead.
    /// </summary>
    private readonly Material lines = new(Shaders.Unlit) { Name = "World editor lines" };
    /// <summary>
    /// Built when the first waypoint is made, then reused by the later ones.
    /// </summary>
    private readonly Lazy<Mesh> waypointMesh = new(() => new MeshBuilder().Sphere(Vector3.Zero, WaypointRadius, 10).Build("Waypoint"));
    /// <summary>
    /// Holds one model only: asking for another map replaces it. Null until the first call of
    /// Model.
    /// </summary>
    private (MapFile File, MapModel Model)? last;

    public int WorldCount => MapStyle.All.Length;

    public float NodeLift => MapModel.NodeHeight;

    /// <summary>
    /// Ground, PointOf and Scenery all go through Model, so calls in a row for one map read the
    /// same model, and points agree with the ground that is drawn.
    /// </summary>
    public Mesh Ground(int worldNumber, MapFile map) => Model(worldNumber, map).GroundMesh;

    public Vector3 PointOf(int worldNumber, MapFile map, float[] place) => Model(worldNumber, map).Ground.PointOf(place);

    public SceneObject Scenery(int worldNumber, MapFile map) =>
        new("Scenery", [.. MapScenery.Draft(Model(worldNumber, map), materials)]);

    /// <summary>
    /// Both looks of a node are built at once, with the drum showing and the tower inactive;
    /// PEWorldPlaceableObject gets both. The collider sits on the root, so the area for picking is
    /// the same whichever mesh shows.
    /// </summary>
    public SceneObject Node()
    {
        var drum = Part("Normal", MapNodes.Drum, materials.Scenery);
        var tower = Part("Bonus", MapNodes.Tower, materials.Scenery).Inactive();
        // The editor camera stands at negative z, so -0.02 brings the marker slightly nearer to it
        // than the node's own meshes.
        var invalid = Part("Not in the table", MapNodes.Ring, lines).At(0, 0, -0.02f).Scaled(1.25f).Inactive();
        invalid.Require<MeshRenderer>().Tint = InvalidColour;
        return new SceneObject("Node", drum, tower, invalid).With(
            new PEWorldLevelDescription { m_InvalidLevelIndicator = invalid },
            new SphereCollider { Radius = PickRadius },
            new PEWorldPlaceableObject { m_Mesh_Default = drum, m_Mesh_Special = tower });
    }

    /// <summary>
    /// The collider is half as large again as the sphere, 0.14 * 1.5 = 0.21, which makes a small
    /// waypoint easier to hit.
    /// </summary>
    public SceneObject Waypoint()
    {
        var mesh = new MeshRenderer { Mesh = waypointMesh.Value, SharedMaterial = lines, CastsShadows = false, Tint = WaypointColour };
        return new SceneObject("Waypoint").With(mesh, new SphereCollider { Radius = WaypointRadius * 1.5f });
    }

    /// <summary>
    /// The line has no points yet; only its width, material and tint are fixed here.
    /// </summary>
    public SceneObject Trail() =>
        new SceneObject("Path").With(new LineRenderer { Width = TrailWidth, SharedMaterial = lines, Tint = TrailColour }, new PEWorldTrail());

    /// <summary>The rows of the world mode's panel, at the foot of the right side. Only the world button shows outside it.</summary>
    public static SceneObject Panel(out PEWorldUIController controller, out SceneObject editing)
    {
        var levels = EditorKit.Text("Levels: 0", EditorKit.BodySize, bold: true);
        var special = EditorKit.Text("SLevels: 0", EditorKit.SmallSize);
        var counter = new PEWorldCounterDisplay
        {
            m_LevelsCount = levels.Require<Label>(),
            m_SpecialLevelsCount = special.Require<Label>(),
            m_TooManyColour = Colour.Hex(0xD62828),
            m_AllPlacedColour = Colour.Hex(0x1F8A4C),
            m_ToPlaceColour = Palette.Ink,
        };
        // Made ahead of the layout because the same instance is needed twice: its method handles
        // the World button, and the sheet carries it as a component.
        var button = new PEWorldSelectionButton();
        var number = EditorKit.Field("World index", "", "0", TextContent.Integer);
        var target = EditorKit.Paragraph("", EditorKit.SmallSize, Palette.FadedInk);
        var info = new PEWorldInfoDisplay { m_WorldNumberInput = number.Require<TextField>(), m_SaveTarget = target.Require<Label>() };
        // The committed text is ignored, since info holds the text field itself.
        number.Require<TextField>().Committed.Wire(_ => info.UpdateWorldNumber());
        // The handlers read PEWorldEditing.instance when a button is pressed, not now: EditorScene
        // creates that component only after this panel. The info component sits on this area,
        // whereas the counter and the controller sit on the sheet around it, which stays when the
        // area is hidden.
        editing = Kit.Area("Editing", 0, 0,
                EditorKit.Row("Counter", Counted(levels, "Levels still to place").Flexible(), special.Flexible()),
                EditorKit.Labelled("World index", number.WithTooltip("The world counted from 0: the table's rows and the file saved"), 120),
                target,
                EditorKit.Row("Nodes",
                    EditorKit.Button("New node", () => PEWorldEditing.instance.NewNode()).Flexible(),
                    EditorKit.Button("Join", () => PEWorldEditing.instance.JoinPicked())
                        .WithTooltip("A path from the node picked before to the node picked last").Flexible()),
                EditorKit.Row("Paths",
                    EditorKit.Button("Waypoint", () => PEWorldEditing.instance.AddWaypoint())
                        .WithTooltip("A waypoint on the path between the two nodes picked last").Flexible(),
                    EditorKit.Button("Delete", () => PEWorldEditing.instance.DeletePicked()).Flexible()),
                EditorKit.Row("Map",
                    EditorKit.Button("Save map", () => PEWorldEditing.instance.SaveMap(), ButtonStyle.Primary).Flexible()),
                EditorKit.Paragraph("Ctrl+drag moves a node or waypoint, Alt+drag raises it. Shift+R reads the level table again, F shows the page frame.", EditorKit.SmallSize, Palette.FadedInk))
            .With(new ColumnLayout { Spacing = EditorKit.Gap, StretchesChildren = true }, new SizeFitter(), new PEWorldElement(), info);

        // Only the two displays are set here. EditorScene fills in the objects to enable and
        // disable, and the descriptions holder, once the other panels exist.
        controller = new PEWorldUIController { m_CounterDisplay = counter, m_InfoDisplay = info };
        return EditorKit.Sheet("World map", PanelWidth,
                EditorKit.Heading("World map"),
                EditorKit.Paragraph("Hold a digit key 1 to 9 and press World to open that world's map.", EditorKit.SmallSize, Palette.FadedInk),
                EditorKit.Button("World", button.SwitchToWorldSelection).WithTooltip("Opens the map of the world of the held digit"),
                editing)
            .With(button, counter, controller)
            .Pinned(Alignment.BottomRight, -Margin, Margin, Alignment.BottomRight);
    }

    /// <summary>The rows that choose the mesh set of the rings' parts, for the level editor's tools; world mode hides them.</summary>
    public static SceneObject RingParts()
    {
        // Both lists start without options; the selecter receives the dropdowns themselves.
        var shown = EditorKit.Choice("Shown set", []);
        var taken = EditorKit.Choice("New parts set", []);
        var selecter = new PEWorldSelecter { m_WorldDropdown = shown.Require<Dropdown>(), m_CurrentCreationDropdown = taken.Require<Dropdown>() };
        return Kit.Area("Ring parts", 0, 0,
                EditorKit.Labelled("Ring parts", shown.WithTooltip("A theme's colours, on the rings after Show on rings"), 215),
                EditorKit.Labelled("New parts", taken.WithTooltip("The theme of the part that Ctrl+click shows next"), 215),
                EditorKit.Button("Show on rings", selecter.LoadCurrentWorld).WithTooltip("Every ring shows its parts in the chosen theme"))
            .With(new ColumnLayout { Spacing = EditorKit.Gap, StretchesChildren = true }, new SizeFitter(), selecter);
    }

    /// <summary>The layer of the nodes' numbers, under the panels.</summary>
    public static SceneObject Labels(out PEWorldLevelDescsHolder holder)
    {
        // Label is passed as a factory, so no number is built here.
        holder = new PEWorldLevelDescsHolder { p_RepresentationPrefab = new Template("Node number", Label) };
        return Kit.Layer("Node numbers").With(holder);
    }

    /// <summary>The template of a world map: no rings, only the plane under the pointer.</summary>
    public static Template Template() => new("World", () =>
        new SceneObject("World").With(new PEStarter { m_Grid = LevelGrid.Templates[0] }).Holding(
            new SceneObject("Raycast plane").OnLayer("PERaycastPlane").With(new BoxCollider { Size = new(PlaneSize, PlaneSize, 0.01f) })));

    /// <summary>
    /// The renderer has a material but no mesh yet. Adding the component comes last because the
    /// chain returns it, and callers reach the scene object through it.
    /// </summary>
    public PEWorldBaseMesh BaseMesh() =>
        new SceneObject("World ground", new SceneObject("Mesh").With(new MeshRenderer { SharedMaterial = materials.Scenery }))
            .Inactive().Add<PEWorldBaseMesh>();

    /// <summary>The page frame: a light line on a dark one, so that it reads over every world's sky and ground.</summary>
    public SceneObject Frame()
    {
        // The light line lies 0.005 nearer to the camera than the dark one, so it is drawn in
        // front. With widths of 0.04 and 0.09, the dark line shows 0.025 on each side.
        return new SceneObject("Page frame", Line("Outline", FrameOutline, 0.09f, -0.05f), Line("Line", FrameColour, 0.04f, -0.055f))
            .With(new PEWorldElement()).Inactive();

        SceneObject Line(string name, Colour tint, float width, float z)
        {
            // Half sizes of 3.75 and 6.2 give a frame of 7.5 by 12.4 centred on the origin; Loop
            // draws the fourth side, from the last corner back to the first.
            var (x, y) = (PageHalfSize.X, PageHalfSize.Y);
            return new SceneObject(name).With(new LineRenderer
            {
                Points = [new(-x, -y, z), new(x, -y, z), new(x, y, z), new(-x, y, z)],
                Loop = true,
                Width = width,
                SharedMaterial = lines,
                Tint = tint,
            });
        }
    }

    /// <summary>
    /// The two gradients mirror each other: the background runs from fog at the top to horizon at
    /// the bottom, the foreground the other way. Each call creates two new materials. The names
    /// keep the number as given, even where Style clamps it.
    /// </summary>
    public CLevelColors Colours(int worldNumber)
    {
        var style = Style(worldNumber);
        return new CLevelColors
        {
            m_Name = $"World {worldNumber}",
            m_Background = Gradient($"World {worldNumber} background", style.Fog, style.Horizon),
            m_Foreground = Gradient($"World {worldNumber} foreground", style.Horizon, style.Fog),
        };
    }

    private static Material Gradient(string name, Colour top, Colour bottom) =>
        new Material(Shaders.Sky) { Name = name }.SetColour(GameBackgroundManager.TopColour, top).SetColour(GameBackgroundManager.BottomColour, bottom);

    private static SceneObject Counted(SceneObject text, string tooltip) => text.WithTooltip(tooltip);

    // On a dark pill over the node, so that the number reads on any ground and on a bonus tower's gold.
    private static SceneObject Label()
    {
        // The text stays empty until it is set through the display component. A corner radius of
        // half the height, 15 of 30, rounds the ends fully, and the centre pivot puts the middle
        // of the pill at its position.
        var text = EditorKit.Text("", EditorKit.SmallSize, Colour.White, bold: true, alignment: Alignment.Centre).Stretched();
        return Kit.Box("Node number", Palette.Night.WithAlpha(0.8f), LabelSize.Y / 2).Sized(LabelSize.X, LabelSize.Y)
            .Pinned(Alignment.BottomLeft, 0, 0, Alignment.Centre)
            .Holding(text)
            .With(new PEWorldLevelDescDisplay { m_LevelNumberText = text.Require<Label>() });
    }

    private static SceneObject Part(string name, Mesh mesh, Material material) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadows = false });

    /// <summary>
    /// World 1 takes index 0. Numbers outside the range take the nearest end, so 0 also gives the
    /// first style and a number past the last gives the last. At least one style must exist, or
    /// Math.Clamp throws.
    /// </summary>
    private static MapStyle Style(int worldNumber) => MapStyle.All[Math.Clamp(worldNumber - 1, 0, MapStyle.All.Length - 1)];

    /// <summary>The shipped map's model, which the game shares, or a new one for a map with changes.</summary>
    private MapModel Model(int worldNumber, MapFile map)
    {
        if (last is { } known && known.File == map)
            return known.Model;

        // The map counts as shipped only if its written text equals the file's text exactly; a
        // difference in formatting alone leads to a fresh model. MapModel.Of is given no map, so
        // it may serve only when the two match. The existence test comes first, so a world without
        // a file goes straight to a fresh model.
        var path = MapFile.PathOf(worldNumber);
        var model = ContentFiles.Exists(path) && ContentFiles.ReadText(path) == MapFileWriter.Write(map)
            ? MapModel.Of(worldNumber, Style(worldNumber))
            : MapModel.Fresh(map, Style(worldNumber));
        last = (map, model);
        return model;
    }
}
