/*
 * Runs a one-shot explosion that spreads to neighbours found by a physics overlap. Explode acts at
 * once, while ExplodeByOutsideAction, the way a neighbour sets this one off, first waits for
 * m_ExplosionDelay. Both do nothing once m_Exploded is set, until ResetExplodable clears it.
 */
namespace Hubward.Mechanics;

/// <summary>Something that explodes once and sets off every other explodable within its reach.</summary>
public sealed class Explodable : Component
{
    public float m_ExplosionRadius = 3;
    public float m_ExplosionDelay;
    public bool m_ShowExplosionConnectionsByDefault;
    public bool m_Exploded;
    public bool m_ShowExplosionConnections;
    public EventList e_OnExplode = new();
    public Vector3Event e_ExplosionTriggeredByExplodable = new();

    private readonly List<Collider> overlaps = [];
    private readonly List<Explodable> inRange = [];
    private Routine? c_DelayedExplosion;

    public bool ShowExplosionConnections
    {
        get => m_ShowExplosionConnections;
        set => m_ShowExplosionConnections = value;
    }

    protected override void WhenStarted() => m_ShowExplosionConnections = m_ShowExplosionConnectionsByDefault;

    /// <param name="other">A wall that the explosion breaks wherever it stands, or none.</param>
    public void Explode(CollidableObject? other = null)
    {
        if (m_Exploded)
            return;
        // Marked as spent before the neighbours are touched: two barrels in reach of each other
        // would otherwise set each other off without end.
        Disarm();
        // Neighbours without a delay explode inside this call, so in a chain A, B, C the
        // e_OnExplode of C is raised first and that of A last.
        ExplodeNearExplodables();
        e_OnExplode.Raise();
        other.OrNull()?.Get<Wall>()?.TryDestroyWall(Transform.Position);
    }

    public void ExplodeNearExplodables()
    {
        foreach (var neighbour in GetExplodablesInRange())
            neighbour.ExplodeByOutsideAction(Get<CollidableObject>());
    }

    public void ExplodeByOutsideAction(CollidableObject? other)
    {
        if (m_Exploded)
            return;
        e_ExplosionTriggeredByExplodable.Raise(Transform.Position);
        var own = Get<CollidableObject>();
        m_ShowExplosionConnections = true;
        if (m_ExplosionDelay <= 0)
            Explode(own);
        else
            c_DelayedExplosion ??= StartRoutine(Functions.WaitTo(m_ExplosionDelay, () => Explode(own)));
    }

    /// <summary>
    /// A copy, because a rescan of this object during the caller's loop would clear the shared
    /// list.
    /// </summary>
    public Explodable[] GetExplodablesInRange() => [.. ScanRange()];

    /// <summary>The explodables in range, in a list that the next scan reuses.</summary>
    public List<Explodable> ScanRange()
    {
        inRange.Clear();
        if (m_ExplosionRadius <= 0)
            return inRange;
        PhysicsWorld.OverlapSphere(Transform.Position, m_ExplosionRadius, overlaps);
        foreach (var collider in overlaps)
        {
            if (collider.Get<Explodable>() is { } explodable && explodable != this)
                inRange.Add(explodable);
        }

        return inRange;
    }

    public void InvokeExplosionOn(Explodable expl) => expl.Explode(Get<CollidableObject>());

    /// <summary>Leaves it spent, as an explosion does, until it is reset.</summary>
    public void Disarm()
    {
        m_Exploded = true;
        m_ShowExplosionConnections = false;
        this.StopRoutineSafe(ref c_DelayedExplosion);
    }

    public void ResetExplodable()
    {
        StopAllRoutines();
        // Must be emptied as well as stopped, or the next delayed explosion would take the old
        // routine for a running countdown and not start.
        c_DelayedExplosion = null;
        m_Exploded = false;
        m_ShowExplosionConnections = m_ShowExplosionConnectionsByDefault;
    }

    public void SetShowConnectionsExternal(bool value) => m_ShowExplosionConnections = value || m_ShowExplosionConnectionsByDefault;
}
