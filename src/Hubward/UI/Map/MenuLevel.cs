namespace Hubward.UI;

/// <summary>A level's node on the world map. It shows the level's state; one tap selects it and another plays it.</summary>
public partial class MenuLevel : TouchableObject
{
    public const string BASE = "Base";
    public const string SELECTED = "Selected";
    public const string COMPLETED = "Completed";
    public const string UNLOCKED = "Unlocked";

    /// <summary>The states in the order of <see cref="MenuWorldManager.m_LevelStateMaterials"/>.</summary>
    private static readonly string[] s_States = [BASE, SELECTED, COMPLETED, UNLOCKED];

    public static bool m_PlayUnlockSound;

    /// <summary>The path of the level that the map's ball stands on.</summary>
    public static string m_LastLevel = "";

    /// <summary>True while a tap is being handled, during which no node takes another.</summary>
    public static bool m_Clicked;

    public EventList m_OnShow = new();

    /// <summary>The position in the world's saved level list, counted from 1.</summary>
    public int Index;

    public MenuWorld ParentWorld = null!;
    public Transform? Parent;
    public Vector3 m_PositionUp;
    public Vector3 m_PositionDown;
    public Vector3 m_LevelDirection;
    public PEWorldLevelDescription m_LevelDesc = null!;
    public MeshRenderer m_Center = null!;
    public LevelAnimStateInspector[] m_AnimStateDefinition = [];
    public SceneObject m_Particle = null!;
    public SceneObject m_LevelCompletedEffect = null!;
    public SceneObject m_LevelAvailableEffect = null!;
    public Dictionary<string, LevelAnimationInfo> m_AnimState = [];

    private string m_CurrentAnimState = "";
    private Collider m_Collider = null!;

    static MenuLevel() => StaticState.OnReset(() => (m_PlayUnlockSound, m_LastLevel, m_Clicked) = (false, "", false));

    public bool IsBonus => m_LevelDesc.m_IsSpecial;

    public bool IsUnlocked => Record is { m_IsUnlocked: true };

    public string CurrentState => m_CurrentAnimState;

    private static MenuWorldManager Map => MenuWorldManager.Instance;

    private LevelData? Record => GetPath() is { } path ? SerializationHelper.GetLevel(path) : null;

    protected override void WhenCreated()
    {
        m_OnShow.Add(OnShow);
        m_Collider = Require<Collider>();
        m_AnimState = m_AnimStateDefinition.ToDictionary(state => state.name, state => state.info);
        Parent = Transform.Parent;
    }

    protected override void WhenStarted()
    {
        if (m_CurrentAnimState == "")
            AnimateLevel(BASE);
    }

    /// <summary>The level's path, or none while the world has no level for this node.</summary>
    public virtual string? GetPath()
    {
        if (!PlayerProgress.Instance.Exists())
            return "";

        var levels = PlayerProgress.Instance.Worlds.ElementAtOrDefault(ParentWorld.Index)?.m_Levels ?? [];

        // A normal node bears its level's number, so that a missing file leaves a gap. The bonus levels are numbered on from
        // the world's last normal level, whatever the map was drawn for, so they take the bonus nodes in turn.
        var level = IsBonus
            ? levels.Where(other => other.m_IsBonusLevel).ElementAtOrDefault(BonusRank)
            : levels.Find(other => !other.m_IsBonusLevel && SerializationHelper.GetLevelIndex(other.m_Path) == Index);
        return level?.m_Path;
    }

    private int BonusRank => ParentWorld.MenuLevels.TakeWhile(node => node != this).Count(node => node.IsBonus);

    public virtual void OnShow() => OnShowFunctionality(Record);

    public void OnShowFunctionality(LevelData? level)
    {
        if (level is null ? IsBonus : level.m_IsBonusLevel && !ParentWorld.AllNormalLevelsCompleted())
            SetPositionDown();

        m_Collider.Enabled = level is { m_IsUnlocked: true };
        if (level is not { m_IsUnlocked: true })
        {
            m_Particle.Active = false;
            AnimateLevel(BASE);
            return;
        }

        AnimateLevel(level.m_IsCompleted ? COMPLETED : UNLOCKED);
        m_Particle.Active = Map.m_SelectedLevel == this;
        if (m_Particle.Active)
        {
            AnimateLevel(SELECTED);
            SelectLevel(false);
        }
        else if (!level.m_IsUnlockedAnimPlayed)
        {
            level.m_IsUnlockedAnimPlayed = true;
            m_PlayUnlockSound |= !level.m_IsCompleted;
        }
    }

    public void AnimateLevel(string state)
    {
        if (state == m_CurrentAnimState)
            return;

        m_CurrentAnimState = state;
        var row = Array.IndexOf(s_States, state);
        if (row < 0)
            return;

        m_Center.SharedMaterial = Map.m_LevelStateMaterials[row];
        if (state == SELECTED)
            return;

        m_LevelAvailableEffect.Active = state == UNLOCKED;
        m_LevelCompletedEffect.Active = state == COMPLETED;
    }

    public void AnimateLevelUp() => AnimateLevelUp(MenuWorldManager.ANIMATION_TIME);

    public void AnimateLevelUp(float time) => StopParent()?.TweenPosition(m_PositionUp, time).Unscaled();

    public void AnimateLevelDown() => StopParent()?.TweenPosition(m_PositionDown, MenuWorldManager.ANIMATION_TIME).Unscaled();

    public void SetPositionUp() => StopParent()?.Position = m_PositionUp;

    public void SetPositionDown()
    {
        Parent ??= Transform.Parent;
        StopParent()?.Position = m_PositionDown;
    }

    public void AnimateLevelPosition(float strength)
    {
        if (StopParent() is not { } parent)
            return;

        var pushed = parent.Position + m_LevelDirection * strength;
        if (pushed.Z > (m_PositionUp + m_LevelDirection).Z)
            parent.Position = pushed;
    }

    private Transform? StopParent()
    {
        if (Parent is not null)
            Tween.KillAll(Parent);
        return Parent;
    }
}
