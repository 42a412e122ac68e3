/*
 * CheckConnection measures the distance to m_Target when called, and keeps the answer in
 * m_Connected.
 */
namespace Hubward.Foundation;

/// <summary>Tells whether its object lies on a marker.</summary>
public sealed class SimpleConnector : Component
{
    private const float REACH = 0.01f;

    public bool m_Connected;
    public Transform? m_Target;

    public bool CheckConnection()
    {
        if (m_Target.OrNull() is not { } target)
            return false;
        // Strictly less: exactly 0.01 apart is not connected.
        m_Connected = Vector3.Distance(Transform.Position, target.Position) < REACH;
        return m_Connected;
    }
}
