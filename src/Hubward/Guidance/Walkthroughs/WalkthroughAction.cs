using System.Globalization;

namespace Hubward.Guidance;

/// <summary>
/// One recorded move of a walkthrough, with the state of the balls at which it becomes due. A kind that the file names but
/// the game does not know stays this base, which is never replayed.
/// </summary>
public class WalkthroughAction
{
    public string m_Name = "EMPTY_ACTION";
    public LevelState m_LevelState = new();

    public WalkthroughAction()
    {
    }

    protected WalkthroughAction(LevelState state) => m_LevelState = state;

    /// <summary>The level that an action's lock and text refer to, if one runs.</summary>
    protected static LevelScript? Level => LevelScript.instance.OrNull();

    public virtual WalkthroughAction FromNode(CWalkthroughActionXMLNode node)
    {
        m_Name = node.m_Name;
        m_LevelState = new LevelState(node.m_LevelState ?? new LevelState());
        return this;
    }

    public virtual CWalkthroughActionXMLNode ToNode() =>
        new() { m_Name = m_Name, m_LevelState = m_LevelState, m_Type = GetActionType() };

    /// <summary>The lock that leaves only what this move needs touchable; by itself it locks only its owner.</summary>
    public virtual ILock GetNeededLock(SceneObject owner) => new LockAbsolute(owner, inversed: true);

    public virtual string GetActionDescription() => "";

    public virtual bool IsValid() => false;

    /// <summary>What in the action does not exist on the level, or null. An action that is never replayed has no fault.</summary>
    public virtual string? FindFault(LevelScript level)
    {
        if (m_LevelState.m_ActiveFollowers < 0)
            return "it has no level state";
        if (m_LevelState.m_ActiveFollowers != m_LevelState.m_FollowerStates.Length)
            return $"its level state counts {m_LevelState.m_ActiveFollowers} balls and holds {m_LevelState.m_FollowerStates.Length}";
        return m_LevelState.m_FollowerStates.FirstOrDefault(state => !IsBall(level, state.m_FollowerID)) is { } stranger
            ? $"the level has no ball {stranger.m_FollowerID}"
            : null;
    }

    public bool CanBeInvoked(LevelState current) => m_LevelState.IsSimilar(current);

    public bool CanBeInvoked(LevelState? previous, LevelState current) =>
        previous is null ? CanBeInvoked(current) : m_LevelState.WasSimilar(previous, current);

    public EWalkthroughActionType GetActionType() =>
        Enum.TryParse<EWalkthroughActionType>(GetType().Name, out var type) ? type : 0;

    protected static bool IsBall(LevelScript level, int id) => id >= 0 && id < level.ballTemplatesToSpawn.Count;

    protected static string Localized(string key, string fallback) =>
        LocalizationManager.Instance?.GetText(key, fallback) ?? fallback;

    protected static string Number(float value) => value.ToString(CultureInfo.CurrentCulture);
}
