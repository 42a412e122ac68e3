/*
 * Copies the edited level's settings from the shared PEMaster into a panel of controls and writes
 * them back when the panel closes. Show calls LoadInfo, which fills the controls and builds one
 * row per ring and one per ball; until the close, edits live only in those controls, the rows and
 * m_HintInfo. SetInvisible calls SaveInfo, which gathers them into a new LevelInfo and passes
 * balls, ring links, note, speed-up and theme to the master separately. LoadInfo has to run before
 * SaveInfo, because without rows the ring turns and balls would be stored as empty lists.
 */
namespace Hubward.Tools;

/// <summary>
/// The level-information panel: the name, look, balls, ring turns and links, star and level times, camera, hint, achievement,
/// bonus flag, price, note and speed-up of the edited level. F1 opens and closes it, Escape closes it, and each close stores what
/// it shows into the edited level.
/// </summary>
public sealed class LevelInfoConverter : Component
{
    /// <summary>
    /// Added when a camera is recorded and taken off when a record is shown, so a view of 50 is
    /// stored as 60 and comes back as 50.
    /// </summary>
    private const float CameraFovOffset = 10;
    /// <summary>
    /// Goes into every record as y, whatever the camera's own height; only its field of view and
    /// local z are read.
    /// </summary>
    private const float CameraHeight = -1;

    public SceneObject m_Window = null!;
    public TextField levelNameField = null!;
    public TextField? m_NoteField;
    public TextField? m_AchievementField;
    public TextField? m_PriceField;
    public Toggle? m_BonusToggle;
    public Toggle? m_SpeedUpToggle;
    public Dropdown? m_ThemeDropdown;
    public PETimerConverter m_TimerConverter = null!;
    public CPEHintInformation m_HintInfo = new();
    public Slider? m_BallCountSlider;
    public Label? m_BallCountText;
    public Transform m_BallContent = null!;
    public Template m_pBallRowPrefab = null!;
    public List<PEBallInfoConverter> ballInfoConverters = [];
    public Transform m_RotationContent = null!;
    public Template m_pRotationInfoPrefab = null!;
    public List<RotationInfoController> m_CurrentList = [];
    public PEPreviewCamera? m_PreviewCamera;

    /// <summary>
    /// A position here is also the theme dropdown's index, for filling, showing and saving alike.
    /// Index 0 is null, the world's own look.
    /// </summary>
    private static readonly LevelTheme?[] Themes = [null, .. Enum.GetValues<LevelTheme>()];

    public bool IsShown => m_Window.Active;

    private static PEMaster Master => PEMaster.instance;

    /// <summary>
    /// PEMaster.instance must be set by now, which it is once the master's WhenCreated has run. The
    /// hint options are listed by enum value and their index is cast straight to EHintType, so its
    /// values have to run from 0 without gaps.
    /// </summary>
    protected override void WhenStarted()
    {
        m_Window.Active = false;
        m_ThemeDropdown?.SetOptions(Themes.Select(theme => theme?.ToString() ?? "The world's"));
        m_HintInfo.m_Dropdown?.SetOptions(Enum.GetNames<EHintType>());
        m_HintInfo.m_Dropdown?.Changed.Add(this, OnHintDropdownValueChanged);
        m_HintInfo.m_RestartsInput?.Changed.Add(this, OnHintRestartsInputChanged);
        m_BallCountSlider?.Changed.Add(this, _ => BallInfosCountChanged());
        Master.e_OnToggleLevelInfo.Add(this, Toggle);
    }

    protected override void EachFrame()
    {
        // The check on IsShown matters: closing stores the controls, so Escape on a hidden panel
        // would write old values over the level.
        if (IsShown && EditorInput.WasPressed(Key.Escape))
            SetInvisible();
    }

    public void Toggle()
    {
        if (IsShown)
            SetInvisible();
        else
            Show();
    }

    /// <summary>Opens the panel on what the edited level says now, so that an undo behind it is not overwritten.</summary>
    public void Show()
    {
        LoadInfo(Master.GetLevelInfo(), Master.m_Balls);
        // Only a level without a name gets the default, and only while startups are loaded. With
        // three saved files it is Level_3, without the folder Level_0.
        if (PEMaster.SHOULD_LOAD_STARTUPS && levelNameField.Text.Length == 0)
            levelNameField.Text = DefaultLevelName();
        m_Window.Active = true;
    }

    /// <summary>The name that a new level is offered, numbered after the levels that the editor has saved.</summary>
    public static string DefaultLevelName() => "Level_"
        + (Directory.Exists(PEMaster.EditorFolder) ? Directory.GetFiles(PEMaster.EditorFolder, "*.json").Length : 0);

    public void SetInvisible()
    {
        SaveInfo();
        m_Window.Active = false;
    }

    public void LoadInfo(LevelInfo info, List<EBallType> balls)
    {
        levelNameField.Text = info.levelName;
        m_NoteField?.Text = Master.m_Note;
        m_AchievementField?.Text = info.m_Achievement;
        m_PriceField?.Text = info.m_Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_BonusToggle?.IsOn = info.m_IsBonusLevel == LevelType.Bonus;
        m_SpeedUpToggle?.IsOn = Master.m_AllowsSpeedUp;
        m_ThemeDropdown?.SetSilently(Array.IndexOf(Themes, Master.m_Theme));
        StartupRotationInfos(info.m_RingRotations);
        SetBallInfosContent(balls);
        m_TimerConverter.Startup(info.m_StarTimes, info.m_LevelTime);
        // A level without a camera record leaves the present view as it is.
        if (info.m_CameraInfo is { } camera)
            SetCameraInfo(camera);
        LoadHintInfo(info);
    }

    /// <summary>
    /// Stores the panel into the edited level. The achievement, the bonus flag and the price are the panel's too, so that closing
    /// it keeps them.
    /// </summary>
    public void SaveInfo()
    {
        // Supplies what the panel has no control for, and the value of any optional control that
        // is missing. The old price also stays when the text is no number, is negative or exceeds
        // a short, such as 40000.
        var old = Master.GetLevelInfo();
        var info = new LevelInfo
        {
            levelName = levelNameField.Text.Trim(),
            levelBackgroundMaterial = old.levelBackgroundMaterial,
            levelForegroundMaterial = old.levelForegroundMaterial,
            m_AllowMeshColorGradient = old.m_AllowMeshColorGradient,
            m_RingRotations = GetRotations(),
            m_CameraInfo = GetCameraInfo(),
            m_HintType = m_HintInfo.m_Type,
            m_HintRestartCount = m_HintInfo.m_RestartsCount,
            m_Achievement = m_AchievementField?.Text.Trim() ?? old.m_Achievement,
            m_IsBonusLevel = m_BonusToggle is { } bonus ? (bonus.IsOn ? LevelType.Bonus : LevelType.Normal) : old.m_IsBonusLevel,
            m_Price = m_PriceField is { } price && short.TryParse(price.Text, out var tokens) && tokens >= 0 ? tokens : old.m_Price,
        };
        // The initializer above leaves out the star and level times, so the timer panel gets the
        // record before it is stored.
        m_TimerConverter.FillInfo(info);
        // Done at every close, whereas the calls below reach the master only for a value that
        // differs.
        Master.SetLevelInfo(info);

        var balls = GetBallPrefabsList();
        if (!balls.SequenceEqual(Master.m_Balls))
            Master.SetLevelBalls(balls);
        foreach (var row in m_CurrentList)
            SaveRing(row);
        if (m_NoteField is { } note && note.Text != Master.m_Note)
            Master.SetNote(note.Text);
        if (m_SpeedUpToggle is { } speedUp && speedUp.IsOn != Master.m_AllowsSpeedUp)
            Master.SetAllowsSpeedUp(speedUp.IsOn);
        if (m_ThemeDropdown is { } theme && Themes[theme.Value] != Master.m_Theme)
            Master.SetTheme(Themes[theme.Value]);
    }

    /// <summary>
    /// Rows are added in ring order, so a turn's position in the list is its ring's number.
    /// </summary>
    public List<float> GetRotations() => [.. m_CurrentList.Select(row => row.Rotation)];

    /// <summary>One row per ring of the edited level; a ring without a turn in <paramref name="rotations"/> starts at 0.</summary>
    public void StartupRotationInfos(List<float> rotations)
    {
        foreach (var row in m_CurrentList)
            row.Object.DestroyNow();
        m_CurrentList.Clear();
        for (var ring = 0; ring < Master.m_Circles.Count; ring++)
        {
            var row = m_pRotationInfoPrefab.Instantiate(m_RotationContent).Require<RotationInfoController>();
            // The slot count is null unless the level's grid is a SquareGrid.
            row.Startup(ring, rotations.ElementAtOrDefault(ring), (Master.Grid as SquareGrid)?.SlotCount(ring));
            row.ShowRing(Master.m_Circles[ring]);
            m_CurrentList.Add(row);
        }
    }

    /// <summary>
    /// Reads the kinds from the rows before they are rebuilt. A higher count repeats the last ball,
    /// or Default if there is none, and a lower one cuts from the end: two balls A, B become A, B,
    /// B, B at 4 and A at 1.
    /// </summary>
    public void BallInfosCountChanged()
    {
        var count = (int)(m_BallCountSlider?.Value ?? ballInfoConverters.Count);
        var balls = GetBallPrefabsList();
        while (balls.Count < count)
            balls.Add(balls.LastOrDefault(EBallType.Default));
        SetBallInfosContent(balls[..count]);
    }

    public void SetBallInfosContent(List<EBallType> balls)
    {
        foreach (var row in ballInfoConverters)
            row.Object.DestroyNow();
        ballInfoConverters.Clear();
        foreach (var ball in balls)
        {
            var row = m_pBallRowPrefab.Instantiate(m_BallContent).Require<PEBallInfoConverter>();
            row.Startup(ball);
            ballInfoConverters.Add(row);
        }

        // Set silently because the slider's Changed handler leads back into this method.
        m_BallCountSlider?.SetSilently(balls.Count);
        m_BallCountText?.Text = $"Balls: {balls.Count}";
    }

    public List<EBallType> GetBallPrefabsList() => [.. ballInfoConverters.Select(row => row.Selected)];

    public LevelCameraInfo GetCameraInfo() => CameraInfoOf(m_PreviewCamera?.GetCurrentActive() ?? Master.GetEditorCameras()[0]);

    /// <summary>The camera record of a level that is framed as <paramref name="camera"/> shows it.</summary>
    public static LevelCameraInfo CameraInfoOf(Camera camera) =>
        new() { m_Fov = camera.FieldOfView + CameraFovOffset, y = CameraHeight, z = camera.Transform.LocalPosition.Z };

    /// <summary>Takes the field of view of a record; the editor's own camera keeps its place, which the level's framing does not need.</summary>
    public void SetCameraInfo(LevelCameraInfo info)
    {
        // A record of 10 or less would give a field of view of zero or below, so it is ignored.
        if (info.m_Fov > CameraFovOffset && m_PreviewCamera?.m_PerspCamera is { } camera)
            camera.FieldOfView = info.m_Fov - CameraFovOffset;
    }

    /// <summary>
    /// SaveInfo reads the hint from these fields and not from the controls, so a panel without hint
    /// controls still stores what it loaded.
    /// </summary>
    public void LoadHintInfo(LevelInfo info)
    {
        (m_HintInfo.m_Type, m_HintInfo.m_RestartsCount) = (info.m_HintType, info.m_HintRestartCount);
        m_HintInfo.m_Dropdown?.SetSilently((int)info.m_HintType);
        m_HintInfo.m_RestartsInput?.Text = info.m_HintRestartCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnHintDropdownValueChanged(int index) => m_HintInfo.m_Type = (EHintType)index;

    /// <summary>
    /// Text that is no whole number, the empty one included, counts as 0.
    /// </summary>
    public void OnHintRestartsInputChanged(string text) => m_HintInfo.m_RestartsCount = int.TryParse(text, out var count) ? count : 0;

    private static void SaveRing(RotationInfoController row)
    {
        // The row's ring number must still exist in m_Circles; each opening rebuilds the rows to
        // match.
        var circle = Master.m_Circles[row.Ring];
        if (row.m_FixedToggle is { } fixedToggle && fixedToggle.IsOn != circle.m_IsFixed)
            Master.SetRingFixed(row.Ring, fixedToggle.IsOn);

        var (with, against) = (RotationInfoController.Rings(row.m_TurnsWithField), RotationInfoController.Rings(row.m_TurnsAgainstField));
        // Drops rings that do not exist, the ring itself and repeats. For ring 1 of three, the
        // list 0, 1, 2, 2, 5 becomes 0, 2.
        var valid = (List<int> rings) => rings.Where(ring => ring >= 0 && ring < Master.m_Circles.Count && ring != row.Ring).Distinct().ToList();
        (with, against) = (valid(with), valid(against));
        // Order counts in the comparison, so 2, 0 in place of 0, 2 is a change; both lists are
        // then set together.
        if (!with.SequenceEqual(circle.m_TurnsWith) || !against.SequenceEqual(circle.m_TurnsAgainst))
            Master.SetRingLinks(row.Ring, with, against);
    }
}
