namespace Hubward.Foundation;

/// <summary>Raises events picked at random, in proportion to their weights.</summary>
public sealed class RandomEventInvoker : Component
{
    public List<CWeightedEvent> m_Events = [];

    public static int CalculateTotalWeight(List<CWeightedEvent> events) => events.Sum(entry => entry.m_Weight);

    /// <summary>Each event answers for as many numbers, counted from 0, as it weighs; the last also takes any beyond.</summary>
    public static CWeightedEvent GetEventFromNum(int num, List<CWeightedEvent> events)
    {
        var sum = 0;
        foreach (var entry in events)
        {
            sum += entry.m_Weight;
            if (sum > num)
                return entry;
        }
        return events.Last();
    }

    /// <summary>Raises that many different events, or all of them if there are fewer.</summary>
    public void InvokeEvents(int event_count)
    {
        var remaining = m_Events.Clone();
        for (var i = 0; i < event_count && remaining.Count > 0; i++)
        {
            var total = CalculateTotalWeight(remaining);
            var picked = total > 0 ? GetEventFromNum(Dice.Range(0, total), remaining) : remaining.Random();
            remaining.Remove(picked);
            picked.m_Event.Raise();
        }
    }
}
