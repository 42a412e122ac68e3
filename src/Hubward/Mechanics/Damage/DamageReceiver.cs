namespace Hubward.Mechanics;

/// <summary>Turns damage into the reactions that are wired to its kind.</summary>
public sealed class DamageReceiver : Component
{
    public List<CDamageEvent> m_Events = [];

    public void TryReceiveDamage(EDamageType damage_type)
    {
        foreach (var entry in m_Events)
        {
            if (entry.m_DamageType == damage_type)
                entry.m_Event.Raise();
        }
    }
}
