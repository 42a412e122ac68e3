namespace Hubward.Foundation;

/// <summary>Counts calls by name, and raises the events whose turn has come.</summary>
public sealed class EventConverter : Component
{
    public List<CConvertedEvent> m_Events = [];

    public void TryInvokeEvent(string event_name)
    {
        foreach (var entry in m_Events)
        {
            if (entry.m_Name.Equals(event_name, StringComparison.OrdinalIgnoreCase))
                entry.TryInvoke();
        }
    }

    /// <summary>Unlike <see cref="TryInvokeEvent"/>, this minds the letter case.</summary>
    public void ResetCountingFor(string event_name)
    {
        foreach (var entry in m_Events)
        {
            if (entry.m_Name == event_name)
                entry.m_CurrentCount = 0;
        }
    }
}
