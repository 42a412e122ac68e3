/*
 * Holds one lever pull as the condition it leads to, carries that value to and from the XML node,
 * and builds the lock and text used while the pull is awaited.
 */
namespace Hubward.Guidance;

/// <summary>The lever pulled, which swaps solid and hollow paths.</summary>
public sealed class WAction_ConditionChange : WalkthroughAction
{
    /// <summary>The condition after the pull.</summary>
    public bool m_RequiredCondition;

    public WAction_ConditionChange()
    {
    }

    public WAction_ConditionChange(LevelState state, bool condition) : base(state)
    {
        m_RequiredCondition = condition;
        m_Name = $"{nameof(WAction_ConditionChange)} (Condition: {(condition ? "True" : "False")})";
    }

    public override WalkthroughAction FromNode(CWalkthroughActionXMLNode node)
    {
        m_RequiredCondition = node.m_RequiredCondition;
        return base.FromNode(node);
    }

    public override CWalkthroughActionXMLNode ToNode()
    {
        var node = base.ToNode();
        node.m_RequiredCondition = m_RequiredCondition;
        return node;
    }

    /// <summary>
    /// Inactive objects are searched too. Without a running level holder or a lever below it, the
    /// base lock on the owner alone is returned.
    /// </summary>
    public override ILock GetNeededLock(SceneObject owner) =>
        LevelGameHolder.instance.OrNull()?.FindBelow<ConditionButton>(includeInactive: true) is { } lever
            ? new LockSingle(owner, lever.Object, inversed: true)
            : base.GetNeededLock(owner);

    public override string GetActionDescription() =>
        Localized("loc_walkthrough_ConditionChange", "Change condition lever state");

    /// <summary>
    /// A bool has no unset state, so playback never skips a recorded pull as invalid.
    /// </summary>
    public override bool IsValid() => true;
}
