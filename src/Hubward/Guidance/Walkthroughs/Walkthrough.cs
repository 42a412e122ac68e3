/*
 * Keeps the ordered moves of one level together with the requirements a level must meet for them
 * to be replayed. Moves arrive either one by one through AddAction or all at once from an XML
 * node, and GetNode turns them back into one. Before playback, FindFault checks the whole
 * recording against the running level and stops at the first obstacle.
 */
using System.Globalization;

namespace Hubward.Guidance;

/// <summary>A recorded solution of one level: the player's moves in order, each with the state of the balls when it was made.</summary>
public sealed class Walkthrough
{
    private const string DateFormat = "dd/MM/yy H:mm:ss";

    public string m_Name = "NO_NAME";
    public string m_RecordDate = "NO_DATE";
    public int m_World = -1;
    public int m_Level = -1;
    public WalktroughLevelRequirements m_LevelRequirements = new();
    public List<WalkthroughAction>? m_Actions = [];

    /// <summary>A new, empty recording of the running level.</summary>
    public Walkthrough(int world, int level_num, LevelScript level)
    {
        m_Name = NameOf(world, level_num);
        m_RecordDate = Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture);
        m_World = world;
        m_Level = level_num;
        m_LevelRequirements = new WalktroughLevelRequirements(level);
    }

    public Walkthrough(CWalkthroughXMLNode node)
    {
        m_Name = node.m_Name;
        m_World = node.m_World;
        m_Level = node.m_Level;
        m_RecordDate = node.m_RecordDate;
        m_LevelRequirements = node.m_LevelRequirements ?? new();
        // The type picks the subclass, then FromNode fills it. A missing list becomes an empty
        // one, and the order of the moves is kept.
        m_Actions = [.. (node.m_Actions ?? []).Select(action => CreateActionFromType(action.m_Type).FromNode(action))];
    }

    /// <summary>
    /// Only the level is padded, to two digits: world 2, level 7 gives W_2-07, and level 12 gives
    /// W_2-12.
    /// </summary>
    public static string NameOf(int world, int level) => $"W_{world}-{level:00}";

    /// <summary>
    /// An unknown type yields the base action, whose IsValid is false, so it keeps its place in the
    /// list but playback steps over it.
    /// </summary>
    public static WalkthroughAction CreateActionFromType(EWalkthroughActionType type) => type switch
    {
        EWalkthroughActionType.WAction_TurnRing => new WAction_TurnRing(),
        EWalkthroughActionType.WAction_PlaceFollower => new WAction_PlaceFollower(),
        EWalkthroughActionType.WAction_ConditionChange => new WAction_ConditionChange(),
        EWalkthroughActionType.WAction_ClickSpecialFollower => new WAction_ClickSpecialFollower(),
        _ => new WalkthroughAction(),
    };

    public bool IsForThisLevel(int world, int level) => m_World == world && m_Level == level;

    /// <summary>
    /// World and level must both be -1 to count as unset. A false answer also guarantees that the
    /// action list is not null, which FindFault relies on.
    /// </summary>
    public bool IsEmpty() => (m_World == -1 && m_Level == -1) || m_Actions is not { Count: > 0 };

    public void AddAction(WalkthroughAction? action)
    {
        // Null is ignored, so the result of WAction_TurnRing.Create, null for automatic turns, can
        // be passed straight in.
        if (action is not null)
            (m_Actions ??= []).Add(action);
    }

    public CWalkthroughXMLNode GetNode() => new()
    {
        m_Name = m_Name,
        m_World = m_World,
        m_Level = m_Level,
        m_RecordDate = m_RecordDate,
        m_LevelRequirements = m_LevelRequirements,
        m_Actions = [.. (m_Actions ?? []).Select(action => action.ToNode())],
    };

    public bool CanBeUsedOn(LevelScript level) => m_LevelRequirements.FullfilledBy(level);

    /// <param name="differences">How the level differs from the one recorded, when it does.</param>
    public bool CanBeUsedOn(LevelScript level, out string differences)
    {
        differences = m_LevelRequirements.CollectDifferencesFrom(level);
        // The verdict is the collected text itself: no listed difference means the level fits.
        return differences.Length == 0;
    }

    /// <summary>Why the walkthrough cannot be played on the level, or null when it can.</summary>
    public string? FindFault(LevelScript level)
    {
        if (IsEmpty())
            return "it holds no move";
        if (!CanBeUsedOn(level, out var differences))
            return $"the level is not the one recorded:\n{differences}";
        // The index in the message counts from zero, as m_CurrentActionIndex does in playback.
        foreach (var (index, action) in m_Actions!.Index())
        {
            if (action.FindFault(level) is { } fault)
                return $"action {index}, {action.m_Name}: {fault}";
        }

        return null;
    }

    /// <summary>
    /// Removal shifts the later actions down, so an index taken before it may point to another move
    /// afterwards.
    /// </summary>
    public void RemoveInvalidActions() => m_Actions?.RemoveAll(action => !action.IsValid());
}
