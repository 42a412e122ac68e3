/*
 * Passes a corner's events on to the device wired to this object. When created, it subscribes to
 * the corner it holds at that moment; ball arrivals are then forwarded while m_Enabled is true.
 */
namespace Hubward.Mechanics;

/// <summary>Binds a device to a corner: it reacts to every ball that arrives, until the corner disables it.</summary>
public sealed class CornerObstacle : Component
{
    public PathCorner? m_Corner;
    public EventList e_SpecialCornerBehaviour = new();
    public EventList e_CornerDisableBehaviour = new();
    public bool m_Enabled = true;

    protected override void WhenCreated()
    {
        PEMaster.instance.OrNull()?.m_OnPathCornerCreated.Add(OnCornerCreated);
        m_Corner?.e_OnSpecialBehaviour.Add(SpecialCornerBehaviour);
        m_Corner?.e_OnDisableBehaviour.Add(DisableObstacle);
    }

    public void OnCornerCreated(PathCorner corner)
    {
        if (corner.Transform.Position.IsNear(Transform.Position))
            m_Corner = corner;
    }

    public void SpecialCornerBehaviour()
    {
        if (m_Enabled)
            e_SpecialCornerBehaviour.Raise();
    }

    public void DisableObstacle()
    {
        // Listeners run before the flag drops, so one that calls EnableObstacle from here is
        // overruled by the next line.
        e_CornerDisableBehaviour.Raise();
        m_Enabled = false;
    }

    public void EnableObstacle() => m_Enabled = true;
}
