namespace Hubward.Tools;

// The edited level as a level file, and a level file as an edited level.
public sealed partial class PEMaster
{
    public const string EditorLevelsFolder = "EditorLevels";

    private static readonly float[] DefaultStarTimes = [1, 10, 20];

    /// <summary>Makes the placeable objects of a loaded level; the scene sets it.</summary>
    public IEditorCatalogue? m_Catalogue;

    /// <summary>Where the editor keeps the levels it saves under their names: among the content, never the player's data.</summary>
    public static string EditorFolder => Path.Combine(Host.Current.Options.ContentFolder, EditorLevelsFolder);

    public string GetCreatedLevelPrefabName() => m_LevelInfo.levelName;

    /// <summary>Saves the level under its name in <paramref name="folder"/>, the editor's own folder by default.</summary>
    /// <returns>The file's path, or none when a check fails or the name cannot name a file, which the debug text then says.</returns>
    public string? SaveLevel(string? folder = null) => Save(file => LevelFileWriter.Save(file, folder ?? EditorFolder,
        GetCreatedLevelPrefabName()));

    /// <summary>Saves the level where the game finds it as level <paramref name="level"/> of world <paramref name="world"/>.</summary>
    public string? SaveLevel(string contentFolder, int world, int level) =>
        Save(file => LevelFileWriter.Save(file, contentFolder, world, level));

    /// <summary>The edited level as the game reads it.</summary>
    /// <exception cref="LevelFileException">Something stands where a level file cannot say it.</exception>
    public LevelFile CreateLevelFile()
    {
        var grid = Grid ?? throw new InvalidOperationException("No level template is loaded.");
        m_PreviewRotations.OrNull()?.Reset();
        var rings = m_Circles.Select((circle, ring) => CreateRingEntry(grid, circle, ring, corners: [])).ToList();
        var file = CreateLevelFile(grid, rings);
        for (var ring = 0; ring < rings.Count; ring++)
        {
            // A marker that no path passes makes no corner, and a file cannot say it.
            var layout = new RingLayout(file, ring);
            var corners = Markers(m_Circles[ring])
                .Where(marker => !layout.Markers.Contains(marker) && layout.PiecesAt(marker).Any()).ToList();
            rings[ring] = CreateRingEntry(grid, m_Circles[ring], ring, corners);
        }

        return CreateLevelFile(grid, rings);
    }

    /// <summary>Replaces the edited level by the level of a file, with an empty history.</summary>
    public void LoadLevel(LevelFile file)
    {
        var template = m_pLevelTemplatePrefabs.Find(candidate => candidate.Name == file.Grid.Name)
            ?? throw new ContentException($"There is no level template {file.Grid.Name}.");
        ChangeToLevelCreating();
        SwapLevelTemplateTo(template);
        SHOULD_LOAD_STARTUPS = false;

        m_LevelInfo = file.CreateLevelInfo();
        // A file keeps no camera: the record frames the level as the editor shows it, so that F1 leaves the view as it is.
        m_LevelInfo.m_CameraInfo = LevelInfoConverter.CameraInfoOf(GetEditorCameras()[0]);
        m_Pe2levelConverter.levelInfo = m_LevelInfo;
        (m_Balls, m_Note, m_Theme, m_AllowsSpeedUp) = ([.. file.Balls], file.Note, file.Theme, file.AllowsSpeedUp);
        ShowBackground();

        // The paths are made with the types that the file gives them; the designer's choice for new paths stays.
        var chosen = (m_PathsType, m_PathsTypeStr);
        var layouts = RingLayout.AllOf(file);
        foreach (var (ring, circle) in m_Circles.Index())
            LoadRing(file.Rings[ring], layouts[ring], circle, m_PathPlaces[ring]);
        (m_PathsType, m_PathsTypeStr) = chosen;

        m_CurrentPathPoints.Clear();
        TogglePathCornersAt(m_SelectedCircle, false);
        ToggleMeshesAccesibilityAt(m_SelectedCircle, false);
        e_OnLevelLoaded.Raise(m_AllGameInfoParent);
    }

    private string? Save(Func<LevelFile, string> write)
    {
        if (CheckErrors() is [var (message, info), ..])
        {
            SetDebugText($"{message}\n{info}");
            return null;
        }

        try
        {
            var file = CreateLevelFile();

            // What the game would refuse to read is not saved, so that a level that opens in the editor also plays.
            LevelFileReader.Read(LevelFileWriter.Write(file), file.Name);
            var path = write(file);
            // The status line is narrow; the folder is the editor's own or the one that the designer chose.
            SetDebugText("Saved " + Path.GetFileName(path));
            return path;
        }
        catch (Exception refused) when (refused is ArgumentException or LevelFileException or ContentException or IOException)
        {
            SetDebugText(refused.Message);
            return null;
        }
    }

    private LevelFile CreateLevelFile(LevelGrid grid, List<RingEntry> rings) => new()
    {
        Grid = grid,
        Note = m_Note,
        Name = m_LevelInfo.levelName,
        Theme = m_Theme,
        Balls = [.. m_Balls],
        Rings = rings,
        IsBonus = m_LevelInfo.m_IsBonusLevel == LevelType.Bonus,
        StarTimes = m_LevelInfo.m_StarTimes.SequenceEqual(DefaultStarTimes) ? null : [.. m_LevelInfo.m_StarTimes],
        LevelTime = m_LevelInfo.m_LevelTime,
        Achievement = m_LevelInfo.m_Achievement,
        Hint = m_LevelInfo.m_HintType,
        HintRestarts = m_LevelInfo.m_HintRestartCount,
        Price = m_LevelInfo.m_Price,
        AllowsSpeedUp = m_AllowsSpeedUp,
    };

    private RingEntry CreateRingEntry(LevelGrid grid, PECircle circle, int ring, List<GridPoint> corners)
    {
        var objects = new List<ObjectEntry>();
        var decorations = new List<DecorationEntry>();
        foreach (var (_, placed, design) in PlacedObjects().Where(placed => placed.Ring == ring))
        {
            var at = GridPointOf(circle, placed.Transform.Position, placed.Name);
            if (design.m_Object is { } entry)
                objects.Add(entry with { At = at });
            else if (design.m_Decoration is { } kind)
                decorations.Add(new(kind, at, TurnOf(placed.Transform, design), MathF.Round(placed.Transform.LocalScale.X, 2)));
        }

        return new RingEntry
        {
            Rotation = m_LevelInfo.m_RingRotations.ElementAtOrDefault(ring),
            IsFixed = circle.m_IsFixed,
            TurnsWith = [.. circle.m_TurnsWith],
            TurnsAgainst = [.. circle.m_TurnsAgainst],
            Paths = [.. m_PathEditing.m_paths.Where(path => path.Exists() && path.Get<PEPathDesign>()?.m_Ring == ring)
                .Select(path => new PathEntry(path.m_PathType, path.m_ConditionFulfilled, [.. path.Require<PEPathDesign>().m_Points]))],
            Corners = corners,
            StartPoints = circle.points.Where(point => point.m_StartPointType != EStartPointType.Default)
                .ToDictionary(point => point.m_Point, point => point.m_StartPointType),
            Parts = Parts(circle),
            Objects = objects,
            Decorations = decorations,
        };
    }

    private static float TurnOf(Transform placed, PEObjectDesign design)
    {
        var turn = MathF.Round(placed.LocalAngles.Z - design.m_NoTurn) % 360;
        if (((turn - design.m_Turn) % 360 + 360) % 360 is < 0.5f or > 359.5f)
            return design.m_Turn;
        return turn > 180 ? turn - 360 : turn <= -180 ? turn + 360 : turn;
    }

    /// <summary>The ring's parts as a file says them: none when they are the theme's, else the shortest list that repeats.</summary>
    private static List<RingPart> Parts(PECircle circle)
    {
        var slots = circle.meshpartsSelecters;
        if (slots.All(slot => slot.m_CurrentFuncIndex == slot.m_DefaultFuncIndex))
            return [];

        var parts = slots.Select(slot => Enum.Parse<RingPart>(slot.CurrentFunctionName!)).ToList();
        var period = Enumerable.Range(1, parts.Count).First(length =>
            parts.Index().All(part => part.Item == parts[part.Index % length]));
        return parts[..period];
    }

    private GridPoint GridPointOf(PECircle circle, Vector3 position, string what)
    {
        var flat = position with { Z = 0 };
        return circle.points.FirstOrDefault(point =>
                Vector3.Distance(point.Transform.Position with { Z = 0 }, flat) <= ERROR_TOLERANCE)?.m_Point
            ?? throw new LevelFileException($"rings[{circle.m_Ring}]", $"{what} stands on no grid point of its ring");
    }

    private List<GridPoint> Markers(PECircle circle) =>
        [.. circle.FindAllBelow<PECorner>().Select(marker => GridPointOf(circle, marker.Transform.Position, marker.Name)).Distinct()];

    private void LoadRing(RingEntry entry, RingLayout layout, PECircle circle, Transform place)
    {
        circle.m_IsFixed = entry.IsFixed;
        circle.m_TurnsWith = [.. entry.TurnsWith];
        circle.m_TurnsAgainst = [.. entry.TurnsAgainst];
        foreach (var (slot, selecter) in circle.meshpartsSelecters.Index())
        {
            if (entry.Parts.Count > 0)
                selecter.ShowFunction(entry.Parts[slot % entry.Parts.Count].ToString());
        }

        foreach (var (point, type) in entry.StartPoints)
            circle.PointAt(point)?.m_StartPointType = type;

        foreach (var path in entry.Paths)
        {
            SetPathsType(path.Type, path.StartsOpen);
            NewPath([.. path.Points.Select(point => circle.PointAt(point)!)], place);
        }

        foreach (var marker in layout.Markers)
            PutCornerAt(Grid!.Position(marker), circle.Transform);

        foreach (var placed in entry.Objects)
            Place(m_Catalogue?.Placeable(placed), placed.At, layout.DirectionAt(placed.At), 1, place);
        foreach (var decoration in entry.Decorations)
        {
            if (Place(m_Catalogue?.Placeable(decoration.Kind), decoration.At, Vector2.UnitX, decoration.Scale, place) is { } made)
            {
                made.Transform.LocalAngles = new(0, 0, made.Require<PEObjectDesign>().m_NoTurn + decoration.Turn);
                made.Require<PEObjectDesign>().m_Turn = decoration.Turn;
            }
        }

        foreach (var point in circle.points)
            point.SetSelected(false);
    }

    private SceneObject? Place(SceneObject? draft, GridPoint at, Vector2 along, float scale, Transform place)
    {
        if (draft is null)
            return null;

        var design = draft.Require<PEObjectDesign>();
        design.m_NoTurn = design.m_Object is null ? 0 : float.RadiansToDegrees(MathF.Atan2(along.Y, along.X));
        draft.Transform.LocalAngles = new(0, 0, design.m_NoTurn);
        draft.Transform.LocalScale = new(scale);
        draft.Transform.SetParent(place, keepWorldPose: false);
        draft.Transform.Position = Grid!.Position(at);
        return draft;
    }
}
