namespace Hubward.Tools;

/// <summary>
/// The collision overlay: lists recorded ball collisions one at a time, with a panel per collider and their arrows in the level.
/// The game records none, as <see cref="DEBUG_ENABLED"/> says, so the overlay shows its empty state; the debug menu shows it.
/// </summary>
public sealed class CollisionDebug : Component
{
    public static CollisionDebug? instance;

    public UIDebugElement<CollisionDebugInformationWrapper>[] m_DebugElements = [];
    public SceneObject m_UIHolder = null!;
    public List<CollisionDebugInformation> m_Collisions = [];
    public int m_Selected;

    static CollisionDebug() => StaticState.OnReset(() => instance = null);

    public static bool DEBUG_ENABLED => false;

    /// <summary>The entry point for a collision resolver.</summary>
    public static void RegisterCollision(CollisionDebugInformation? collision) => instance?.RegisterCollisionInternal(collision);

    public void RegisterCollisionInternal(CollisionDebugInformation? collision)
    {
        if (collision is not null && !m_Collisions.Contains(collision))
            m_Collisions.Add(collision);
        SelectLast();
    }

    public void ToggleVisibility()
    {
        Object.Active = true;
        m_UIHolder.Active = !m_UIHolder.Active;
        if (m_UIHolder.Active)
            SelectLast();
    }

    public void ShowNext() => ChangeSelection(+1);

    public void ShowPrevious() => ChangeSelection(-1);

    public void ToggleTime()
    {
        var time = TimeManager.instance;
        if (Clock.Scale != 0)
            time.StopTime();
        else
            time.RestoreTime();

        foreach (var element in m_DebugElements)
            element.OnTimeScaleModified(Clock.Scale);
    }

    public void SelectSubelement(int which)
    {
        foreach (var element in m_DebugElements)
            element.SelectSubelement(which);
    }

    public void ResetCollisions()
    {
        m_Collisions.Clear();
        m_Selected = 0;
        ResetInfo();
    }

    public void ResetInfo()
    {
        foreach (var element in m_DebugElements)
            element.Clear();
    }

    public void SelectLast()
    {
        if (m_Collisions.Count == 0)
        {
            ResetInfo();
            return;
        }

        m_Selected = m_Collisions.Count - 1;
        ShowInfo(m_Selected);
    }

    /// <summary>Steps through the list, round from the last collision to the first, but not back from the first.</summary>
    public void ChangeSelection(int mod)
    {
        if (m_Collisions.Count == 0 || m_Selected + mod < 0)
            return;

        m_Selected = (m_Selected + mod) % m_Collisions.Count;
        ShowInfo(m_Selected);
    }

    public void ShowInfo(int which)
    {
        var wrapper = new CollisionDebugInformationWrapper(m_Collisions[which], m_Collisions.Count, which);
        foreach (var element in m_DebugElements)
            element.Startup(wrapper);
    }

    protected override void WhenCreated()
    {
        instance = this;
        Object.Active = false;
    }

    protected override void WhenStarted()
    {
        LevelGameHolder.instance.OrNull()?.e_OnStartup.Add(ResetCollisions);
        m_DebugElements = [.. FindAllBelow<UIDebugElement<CollisionDebugInformationWrapper>>(includeInactive: true)];
        Log.Info("Debug UI elements " + m_DebugElements.Length);
        ResetCollisions();
    }

    protected override void WhenEnabled()
    {
        if (m_UIHolder.Active)
            SelectLast();
    }
}
