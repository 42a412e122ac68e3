namespace Hubward.UI;

/// <summary>One page of the world map: a base model and its level nodes, raised while the page is shown.</summary>
public sealed class MenuWorld : Component
{
    public EventList m_OnShow = new();
    public int Index;

    /// <summary>Raised when the page may soon be seen, so that its look is made before then: it is rising, or is beside one.</summary>
    public EventList e_OnNear = new();

    /// <summary>Raised when a page further than beside it is shown, so that its look can go until it is near again.</summary>
    public EventList e_OnFar = new();

    /// <summary>The nodes in the order of the saved level list: normal levels, then bonus levels.</summary>
    public MenuLevel[] MenuLevels = [];

    public MenuWorldEditorDescription m_EditorDesc = null!;
    public SceneObject? m_WorldBase;
    public Vector3 m_PositionUp;
    public Vector3 m_PositionDown;
    public Vector3 m_Direction;

    protected override void WhenCreated() => m_OnShow.Add(OnShow);

    protected override void WhenStarted()
    {
        StartedAnimation();
        MenuWorldManager.Instance.m_SelectedLevel ??=
            Array.Find(MenuLevels, node => node.GetPath() == PlayerProgress.Instance.LargestUnlockedLevel);
    }

    public void OnShow()
    {
        StartedAnimation();
        foreach (var node in MenuLevels)
        {
            node.Object.Active = true;
            node.m_OnShow.Raise();
        }
    }

    public void StartedAnimation()
    {
        if (MenuWorldManager.Instance.m_CurrentWorldIndex == Index)
            AnimateUp();
        else
            AnimateDown();
    }

    public void AnimateUp()
    {
        MenuWorldManager.Instance.ReadyWorldsNear(Index);
        MoveBaseTo(m_PositionUp);
    }

    public void AnimateDown() => MoveBaseTo(m_PositionDown);

    public void AnimatePosition(float strength)
    {
        if (m_WorldBase is null)
            return;

        Tween.KillAll(m_WorldBase.Transform);
        var pushed = m_WorldBase.Transform.Position - m_Direction * strength;
        if (pushed.Z > (m_PositionUp + m_Direction).Z)
            m_WorldBase.Transform.Position = pushed;
    }

    /// <summary>Takes the base's present place as its raised one, and lowers it by the offset.</summary>
    public void CalculatePositions(float offset)
    {
        if (m_WorldBase?.Transform is not { } model)
            return;

        m_PositionUp = model.Position;
        m_PositionDown = model.PointToWorld(Vector3.Forward * offset);
        m_Direction = (m_PositionUp - m_PositionDown).Normalised();
        model.Position = m_PositionDown;
    }

    /// <summary>Puts the nodes up, and the base down for its raising tween to start from.</summary>
    public void SetPositionUp()
    {
        m_WorldBase?.Transform.Position = m_PositionDown;
        foreach (var node in MenuLevels)
            node.SetPositionUp();
    }

    public bool AllNormalLevelsCompleted() =>
        MenuLevels.Length > 0
        && MenuLevels[0].GetPath() is { Length: > 0 } path
        && PlayerProgress.Instance.AllNormalLevelsInWorldCompleted(path);

    /// <summary>The nodes that rise and sink with the world: bonus nodes stay sunk until they are earned.</summary>
    public IEnumerable<MenuLevel> MovingLevels() =>
        AllNormalLevelsCompleted() ? MenuLevels : MenuLevels.Where(node => !node.IsBonus);

    private void MoveBaseTo(Vector3 position)
    {
        if (m_WorldBase is null)
            return;

        Tween.KillAll(m_WorldBase.Transform);
        m_WorldBase.Transform.TweenPosition(position, MenuWorldManager.ANIMATION_TIME).Unscaled();
    }
}
