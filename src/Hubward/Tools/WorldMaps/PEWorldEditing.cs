namespace Hubward.Tools;

/// <summary>
/// The editor's world mode: one world's map opened from its file, its level nodes numbered in level order and described by
/// their rows of the level table, and the map saved back to the file.
/// </summary>
public sealed partial class PEWorldEditing : Component
{
    public static PEWorldEditing instance = null!;

    /// <summary>Whether a world map is being edited. Saving finishes the map and ends it until the map opens again.</summary>
    public static bool IS_ON;

    public PEMaster m_Master = null!;
    public CreateLevelsFromExcel? m_CreateLevels;
    public List<SLevelInfo> m_WorldLevels = [];
    public int m_PlacedLevelsCount;
    public int m_PlacedSpecialLevelsCount;
    public List<PEWorldLevelDescription> m_DefaultLevelDescriptions = [];
    public List<PEWorldLevelDescription> m_SpecialLevelDescriptions = [];

    /// <summary>The template that takes the edited level's place: no rings, only the plane under the pointer.</summary>
    public Template p_LevelTemplate = null!;

    /// <summary>The gradients of the edited world's map, which tint the editor's view; the map's look gives them.</summary>
    public CLevelColors m_LevelColors = new();

    public PEWorldUIController? m_UIController;
    public SceneObject? m_ScreenFrame;
    public PEWorldBaseMesh m_BaseMesh = null!;

    /// <summary>Shows the maps as the game does; the scene sets it.</summary>
    public IWorldMapLook m_Look = null!;

    /// <summary>How the editor's camera looks at a map: the whole page in view, from above.</summary>
    public float m_ViewFieldOfView = 58;

    public Vector2 m_ViewCentre = new(0, -0.6f);

    /// <summary>The folder that holds <c>Worlds</c>, which maps are opened from and saved to; none is the game's content.</summary>
    public string? m_ContentFolder;

    private readonly List<(Camera Camera, Colour Background)> m_EditorBackdrops = [];

    static PEWorldEditing() => StaticState.OnReset(() => (instance, IS_ON) = (null!, false));

    public List<SLevelInfo> WorldLevels => m_WorldLevels;

    public static int PlacedLevels => instance.OrNull()?.m_PlacedLevelsCount ?? 0;

    public static int PlacedSpecialLevels => instance.OrNull()?.m_PlacedSpecialLevelsCount ?? 0;

    /// <summary>The edited world's number, counted from 1, as the converter counts it from 0.</summary>
    public int WorldNumber => m_Master.m_Pe2levelConverter.m_WorldNumber + 1;

    /// <summary>The folder that holds <c>Worlds</c> with the maps that are opened and saved.</summary>
    public string MapsFolder => m_ContentFolder ?? Host.Current.Options.ContentFolder;

    protected override void WhenCreated()
    {
        instance = this;
        m_Master ??= FindAbove<PEMaster>()!;
        m_CreateLevels ??= Get<CreateLevelsFromExcel>();
    }

    /// <summary>Opens the map of <paramref name="world"/>, counted from 1, in place of the edited level.</summary>
    public void Startup(int world)
    {
        IS_ON = true;
        m_Master.SwapLevelTemplateTo(p_LevelTemplate);

        // The world that the designer chose names the saved file and picks the ground, as the converter counts from 0.
        m_Master.m_Pe2levelConverter.m_WorldNumber = world - 1;
        m_ScreenFrame?.Active = true;
        ParseWorldInformation(world);
        OpenMap(world);
        m_UIController?.StartUI();
        m_BaseMesh.SetMesh(world - 1);
        m_BaseMesh.Object.Active = true;

        // The level's backdrop would stand behind the map as a dark disc; the map's sky takes its place.
        m_Master.m_BackgroundCylinder.OrNull()?.Active = false;
        m_LevelColors = m_Look.Colours(world);
        ChangeLevelColors();
        if (m_Master.m_PreviewCamera.OrNull() is { } view)
        {
            view.m_PerspCamera.FieldOfView = m_ViewFieldOfView;
            view.m_LookAtPoint = new(m_ViewCentre, 0);
            view.CamerasLookAt();
        }

        m_Master.e_OnLevelLoaded.Remove(LevelLoaded);
        m_Master.e_OnLevelLoaded.Add(this, LevelLoaded);
        ClearCache();
        m_PlacedLevelsCount = 0;
    }

    /// <summary>Ends world mode: the map's ground, frame and panels go, and the editor's view is put back.</summary>
    public void Leave()
    {
        IS_ON = false;
        Enabled = false;
        m_BaseMesh.Object.Active = false;
        m_Master.m_BackgroundCylinder.OrNull()?.Active = true;
        m_ScreenFrame?.Active = false;
        ClearCache();
        m_UIController?.StopUI();
        m_Master.m_PreviewCamera.OrNull()?.ResetToDefaults();
        foreach (var (camera, background) in m_EditorBackdrops)
            camera.OrNull()?.Background = background;
        m_EditorBackdrops.Clear();
    }

    /// <summary>Gives the level the map's gradients, and tints the editor's view as the map's sky; leaving puts the view back.</summary>
    public void ChangeLevelColors()
    {
        var cameras = m_Master.GetEditorCameras();
        foreach (var camera in cameras.Where(camera => !m_EditorBackdrops.Exists(known => known.Camera == camera)))
            m_EditorBackdrops.Add((camera, camera.Background));

        var info = m_Master.m_Pe2levelConverter.levelInfo ??= m_Master.m_LevelInfo;
        (info.levelBackgroundMaterial, info.levelForegroundMaterial) = (m_LevelColors.m_Background, m_LevelColors.m_Foreground);
        LevelScript.ChangeEnvironmentGradientEditor(m_LevelColors.m_Foreground, m_LevelColors.m_Background, cameras);
    }

    /// <summary>Re-reads the level table; a table that cannot be read leaves the rows that were read before.</summary>
    public void ParseWorldInformation(int world)
    {
        if (m_CreateLevels is null || !m_CreateLevels.ParseLevels(true, false))
            return;

        m_WorldLevels = [.. m_CreateLevels.m_Levels.Select(level => level.m_Info).Where(info => info.m_WorldNumber == world)
            .OrderBy(info => info.m_LevelNumber)];
    }

    /// <summary>Reads the table again for the converter's world and gives every node its row.</summary>
    public void RestartInfo()
    {
        var index = Math.Max(m_Master.m_Pe2levelConverter.m_WorldNumber, 0);
        ParseWorldInformation(index + 1);
        m_BaseMesh.SetMesh(index);
        RefreshAll();
        Log.Info("RESTARTED ALL CSV INFORMATION. CURRENT WORLD: " + (index + 1));
    }

    /// <summary>A copy of the level's row, or a blank row. A number below 1 asks for the one after the placed nodes.</summary>
    public SLevelInfo GetLevelInfoFor(int level_num, int default_desc_add)
    {
        if (level_num <= 0)
            level_num = default_desc_add + m_DefaultLevelDescriptions.Count;

        var row = m_WorldLevels.Find(info => info.m_LevelNumber == level_num);
        if (row is not null)
            return new SLevelInfo(row);

        // A level that the table does not list yet stays the kind that its map says, so that saving keeps the map.
        var bonus = m_Map.Nodes.ElementAtOrDefault(level_num - 1)?.Bonus ?? false;
        return new SLevelInfo(1) { m_LevelNumber = (short)level_num, m_LevelType = bonus ? LevelType.Bonus : LevelType.Normal };
    }

    public bool IsInfoValid(SLevelInfo? info) => info is { m_LevelNumber: >= 1 } && info.m_LevelNumber <= m_WorldLevels.Count;

    /// <summary>The row of the next node to place, or none when the table has no rows for the world.</summary>
    public SLevelInfo? GetCurrentLevelInfo() =>
        m_WorldLevels.Count == 0 ? null : m_WorldLevels[m_PlacedLevelsCount % m_WorldLevels.Count];

    protected override void EachPhysicsStep() => m_UIController?.UpdateUI();

    protected override void EachFrame()
    {
        if (EditorInput.WasPressed(Key.F))
            m_ScreenFrame?.Active = !m_ScreenFrame.Active;
        if (EditorInput.Shift && EditorInput.WasPressed(Key.R))
            RestartInfo();
        if (IS_ON && EditorInput.WasPressed(Key.Delete))
            DeletePicked();
    }
}
