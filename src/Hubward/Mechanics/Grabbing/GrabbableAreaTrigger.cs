/*
 * Keeps the list of balls that the area has taken in and feeds them to it. Entering or staying in
 * the trigger leads to TryTakeIn, each further contact refreshes the ball's target, and leaving
 * leads to Release. A ball belongs to one area at a time.
 */
namespace Hubward.Mechanics;

/// <summary>Tells a grabbable area which spiders are inside it.</summary>
public sealed class GrabbableAreaTrigger : Component
{
    public GrabbableArea m_Area = null!;
    public List<Collider> m_BallsInside = [];

    protected override void WhenCreated()
    {
        m_Area = FindAbove<GrabbableArea>()!;
        // The scale is the diameter: a radius of 2 gives 4.
        Transform.LocalScale = new Vector3(2 * m_Area.m_Radius);
    }

    protected override void WhenTriggerEntered(Collider other) => TryTakeIn(other);

    protected override void WhileInTrigger(Collider other)
    {
        // Retrying here lets a ball refused on entry, because another area held it, join once that
        // area releases it.
        if (m_BallsInside.Contains(other) || TryTakeIn(other))
            m_Area.UpdateInformationFor(other.Require<Grabbable>());
    }

    protected override void WhenTriggerLeft(Collider other)
    {
        if (m_BallsInside.Remove(other))
            Release(other);
    }

    // A ball that finishes or is destroyed inside the area never crosses its edge.
    protected override void EachPhysicsStep()
    {
        // Runs backwards because WhenTriggerLeft removes the entry at i.
        for (var i = m_BallsInside.Count - 1; i >= 0; i--)
        {
            if (!m_BallsInside[i].Exists() || !m_BallsInside[i].IsRunning)
                WhenTriggerLeft(m_BallsInside[i]);
        }
    }

    public bool TryTakeIn(Collider other)
    {
        if (other.Get<Grabbable>() is not { IsInArea: false, m_Follower: not null } grabbable || m_BallsInside.Contains(other))
            return false;
        grabbable.AreaEnter(m_Area);
        m_BallsInside.Add(other);
        return true;
    }

    private void Release(Collider other)
    {
        if (other.Object.OrNull()?.Get<Grabbable>() is not { } grabbable)
            return;
        m_Area.GrabableExit(grabbable);
        grabbable.AreaExit();
    }
}
