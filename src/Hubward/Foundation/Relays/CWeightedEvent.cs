namespace Hubward.Foundation;

/// <summary>An event and its share of a random pick.</summary>
public sealed class CWeightedEvent
{
    public string m_Name = "Empty_Event";
    public int m_Weight = 1;
    public EventList m_Event = new();
}
