namespace Hubward.Level;

/// <summary>Holds a flag of the animator up while its state is active, and forgets triggers that were fired before it.</summary>
public sealed class State_Flagged : StateBehaviour
{
    public string m_FlagName = "State_Active";
    public List<string> m_TriggersToDisable = [];

    public int m_FlagName_Hash => NameHash.Of(m_FlagName);

    public IEnumerable<int> m_TriggersToDisable_Hash => m_TriggersToDisable.Select(trigger => NameHash.Of(trigger));

    public void DisableTriggers(Animator anim)
    {
        foreach (var trigger in m_TriggersToDisable_Hash)
            anim.ResetTrigger(trigger);
    }

    protected override void WhenEntered(Animator animator)
    {
        animator.SetBool(m_FlagName_Hash, true);
        DisableTriggers(animator);
    }

    protected override void WhenLeft(Animator animator) => animator.SetBool(m_FlagName_Hash, false);
}
