namespace Hubward.Foundation;

/// <summary>An event that is raised on every n-th call, up to a limit.</summary>
public sealed class CConvertedEvent
{
    public string m_Name = "Event";
    public int m_TriggerAfterEach = 1;
    public int m_TriggerLimit = int.MaxValue;
    public int m_CurrentCount;
    public int m_TriggerCount;
    public EventList m_Event = new();

    public void TryInvoke()
    {
        m_CurrentCount++;
        if (m_TriggerAfterEach == 0 || m_CurrentCount % m_TriggerAfterEach != 0 || m_TriggerCount >= m_TriggerLimit)
            return;
        m_TriggerCount++;
        m_Event.Raise();
    }
}
