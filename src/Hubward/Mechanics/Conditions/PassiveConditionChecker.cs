namespace Hubward.Mechanics;

/// <summary>Watches a list of conditions, and reports when they all come to hold.</summary>
public sealed class PassiveConditionChecker : Component
{
    public bool m_Fulfilled;
    public bool m_CanBreakOnceFulfilled;
    public List<CObjectCondition> m_Conditions = [];
    public EventList e_OnFulfilled = new();
    public EventList e_OnFulfilledBreak = new();

    protected override void EachFrame()
    {
        if ((m_Fulfilled && !m_CanBreakOnceFulfilled) || CObjectCondition.AllHold(m_Conditions) == m_Fulfilled)
            return;
        m_Fulfilled = !m_Fulfilled;
        (m_Fulfilled ? e_OnFulfilled : e_OnFulfilledBreak).Raise();
    }
}
