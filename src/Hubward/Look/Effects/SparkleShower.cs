/*
 * Instantiates one sparkle and then switches it on and off instead of destroying it. Spawn is
 * reached from WhenStarted or from a Startup overload; whichever comes first creates the sparkle,
 * and later calls leave an existing one alone. Events of a path follower above, or of the ring
 * given to Startup, hide the sparkle when movement begins and show it again.
 */
namespace Hubward.Look;

/// <summary>Shows a sparkle on a ring or a waiting ball for as long as that stands still.</summary>
public sealed class SparkleShower : Component
{
    private const float OffsetDegrees = 15;
    private const int MostOffsetSteps = 4;
    private const float RingSparkleSpeed = 20;

    // Shared, so that neighbouring sparkles start at different angles.
    private static int m_StartOffsetAddit;

    public Vector3 m_ScaleToSet = Vector3.One;
    public Transform? m_ParentToSet;

    private SceneObject? m_Spawned;

    static SparkleShower() => StaticState.OnReset(() => m_StartOffsetAddit = 0);

    protected override void WhenEnabled() => ActivateSpawned();

    protected override void WhenStarted()
    {
        Spawn();
        if (FindAbove<PathFollower>() is { } follower)
            FollowerBehaviour(follower);
    }

    protected override void WhenDisabled() => DeactivateSpawned();

    public void Spawn()
    {
        // Without a StaticInfo instance nothing is spawned and m_Spawned stays as it was, so
        // callers have to allow for null.
        if (m_Spawned.Exists() || !StaticInfo.m_Instance.Exists())
            return;
        m_Spawned = StaticInfo.PrefabInfo.p_SingleSparklePrefab.Instantiate(m_ParentToSet ?? Transform);
        // The total carries over from one sparkle to the next: at 7 steps the new one is turned by
        // 105 degrees.
        m_StartOffsetAddit += Dice.Range(0, MostOffsetSteps + 1);
        m_Spawned.Transform.Rotate(new Vector3(0, 0, m_StartOffsetAddit * OffsetDegrees));
        m_Spawned.Transform.LocalScale = m_ScaleToSet;
    }

    public void Startup(Ring ring, Vector3 scale, Vector3 pos)
    {
        Startup(ring.Transform, scale, pos);
        ring.e_OnMoving.Add(OnRingMoving);
        ring.e_OnMovementEnded.Add(OnRingStopped);
        m_Spawned?.FindBelow<SimpleContinousRotation>(includeInactive: true)?.m_RotationSpeed = RingSparkleSpeed;
    }

    public void Startup(Transform parent, Vector3 scale, Vector3 pos)
    {
        m_ParentToSet = parent;
        m_ScaleToSet = scale;
        Spawn();
        // Set here as well, because Spawn does not touch a sparkle that already exists.
        m_Spawned?.Transform.Position = pos;
        m_Spawned?.Transform.LocalScale = scale;
    }

    public void FollowerBehaviour(PathFollower follower)
    {
        follower.e_OnStartedMoving.Add(DeactivateSpawned);
        follower.e_OnDespawnNeeded.Add(ActivateSpawned);
    }

    public void ActivateSpawned() => m_Spawned.OrNull()?.Active = true;

    public void DeactivateSpawned() => m_Spawned.OrNull()?.Active = false;

    private void OnRingMoving(int ring) => DeactivateSpawned();

    private void OnRingStopped(int ring) => ActivateSpawned();
}
