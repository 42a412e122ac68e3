namespace Hubward.Mechanics;

/// <summary>Reports when all of its connectors have met their targets, and when one leaves again.</summary>
public sealed class ConnectionChecker : Component
{
    public bool m_AllConnected;
    public List<SimpleConnector> m_Connectors = [];
    public EventList e_OnFullConnection = new();
    public EventList e_OnConnectionBreak = new();

    protected override void EachPhysicsStep()
    {
        var all = true;
        foreach (var connector in m_Connectors)
            all &= connector.CheckConnection();
        if (all == m_AllConnected)
            return;
        (all ? e_OnFullConnection : e_OnConnectionBreak).Raise();
        m_AllConnected = all;
    }
}
