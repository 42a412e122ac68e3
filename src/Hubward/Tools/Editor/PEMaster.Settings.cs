namespace Hubward.Tools;

// What a level file says that has no place on the rings: the level information, the rings' links and the objects' options.
// Each change is recorded, so that it can be undone like any other.
public sealed partial class PEMaster
{
    public const string BackgroundsFolder = "BgCylinders";

    /// <summary>The background that shows the level's theme.</summary>
    public SceneObject? m_BackgroundCylinder;

    public void SetLevelInfo(LevelInfo info)
    {
        m_LevelInfo = info;
        m_Pe2levelConverter.levelInfo = info;
    }

    public LevelInfo GetLevelInfo() => m_LevelInfo;

    public void SetLevelBalls(List<EBallType> balls) => Record("Set balls", m_Balls, [.. balls], value => m_Balls = value);

    /// <summary>Steps through the themes; before the first is the world's own.</summary>
    public void ChangeTheme(int dir)
    {
        LevelTheme?[] themes = [null, .. Enum.GetValues<LevelTheme>()];
        var next = themes[((Array.IndexOf(themes, m_Theme) + dir) % themes.Length + themes.Length) % themes.Length];
        Record($"Background ({m_Theme} -> {next})", m_Theme, next, value =>
        {
            m_Theme = value;
            ShowBackground();
        });
    }

    /// <summary>Shows the background of the level's theme, or of the first theme when it takes the world's.</summary>
    public void ShowBackground()
    {
        m_BackgroundCylinder?.OrNull()?.DestroyNow();
        var backgrounds = Assets.LoadAll<Template>(BackgroundsFolder);
        if (backgrounds.Count == 0)
            return;

        var index = m_Theme is { } theme ? Math.Min((int)theme - 1, backgrounds.Count - 1) : 0;
        m_BackgroundCylinder = backgrounds[index].Instantiate(m_AllGameInfoParent.Transform);
        m_Pe2levelConverter.m_BackgroundCylinder = m_BackgroundCylinder;
    }

    public void SetTheme(LevelTheme? theme) => Record($"Background ({m_Theme} -> {theme})", m_Theme, theme, value =>
    {
        m_Theme = value;
        ShowBackground();
    });

    public void SetNote(string note) => Record("Note", m_Note, note, value => m_Note = value);

    public void SetAllowsSpeedUp(bool allows) => Record($"Speed-up ({allows})", m_AllowsSpeedUp, allows, value => m_AllowsSpeedUp = value);

    public void SetRingFixed(int ring, bool isFixed) =>
        Record($"Fix ring {ring} ({isFixed})", m_Circles[ring].m_IsFixed, isFixed, value => m_Circles[ring].m_IsFixed = value);

    /// <summary>Sets the rings that a ring drives, the same way and the opposite way.</summary>
    public void SetRingLinks(int ring, List<int> turnsWith, List<int> turnsAgainst)
    {
        var circle = m_Circles[ring];
        Record($"Link ring {ring}", (circle.m_TurnsWith, circle.m_TurnsAgainst), ([.. turnsWith], [.. turnsAgainst]),
            value => (circle.m_TurnsWith, circle.m_TurnsAgainst) = value);
    }

    /// <summary>Sets a ring's start turn: degrees on a round ring, and for a square ring the tiles of its shift.</summary>
    public void SetRingRotation(int ring, float rotation)
    {
        if (Grid is SquareGrid grid)
            rotation = rotation * 360 / grid.SlotCount(ring);

        var rotations = m_LevelInfo.m_RingRotations;
        while (rotations.Count < m_Circles.Count)
            rotations.Add(0);
        Record($"Turn ring {ring} ({rotation})", rotations[ring], rotation, value => rotations[ring] = value);
    }

    /// <summary>Sets the options of an object: a teleporter's pair, a switch's number and state, a grab area's reach.</summary>
    public void SetObjectOptions(PEObjectDesign design, int number, bool startsOn, float radius)
    {
        if (design.m_Object is not { } entry)
            return;

        // By id, as the object may be made anew by a redo of its placing.
        var id = PEActionManager.FindReference(design.Object);
        Record($"Options of {design.Name}", entry, entry with { Number = number, StartsOn = startsOn, Radius = radius },
            value => PEActionManager.GetReference(id)?.Get<PEObjectDesign>()?.m_Object = value);
    }

    private static void Record<T>(string name, T before, T after, Action<T> apply) =>
        PEActionManager.instance.AddAction(new PEAction_Generic(() => apply(after), () => apply(before), name));
}
