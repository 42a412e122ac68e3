namespace Hubward.Mechanics;

/// <summary>What happens on one kind of damage.</summary>
public sealed class CDamageEvent
{
    public EDamageType m_DamageType;
    public EventList m_Event = new();
}
