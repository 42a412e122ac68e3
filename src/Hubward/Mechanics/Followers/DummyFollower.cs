namespace Hubward.Mechanics;

/// <summary>A patrol: it belongs to the level, starts by itself and keeps to its own routes.</summary>
public sealed class DummyFollower : PathFollower
{
    public PathCorner? m_StartCorner;
    public EventList e_DummyStartedMoving = new();
    public EventList e_DummyStoppedMoving = new();

    // Relative to the start corner, which turns with its ring.
    private Vector3 startHeading;
    private float distanceAtLastStart;

    public override bool CanFollowNonDummy() => false;

    protected override void WhenStarted()
    {
        if (PEMaster.instance.Exists() || !LevelScript.instance.Exists())
            return;
        if (LevelScript.instance.GetCornersAtPosition(Transform.Position) is not [var corner, ..])
        {
            Log.Error("No corner at location of DummyFollower!");
            return;
        }

        m_StartCorner = corner;
        startHeading = corner.Transform.DirectionToLocal(Transform.Forward);
        StartMoving(use_start_forward: true);
    }

    public void StartMoving() => StartMoving(use_start_forward: false);

    public void StartMoving(bool use_start_forward)
    {
        if (!m_StartCorner.Exists())
            return;
        distanceAtLastStart = m_DistanceTravelled_SinceSpawn;
        Startup(m_StartCorner, use_start_forward ? Transform.Forward : Vector3.Zero, true, true, true);
        e_DummyStartedMoving.Raise();
        if (m_CurrentPath is [_, var next, ..])
            InstantLookAt(next.Position);
    }

    public void StopMoving()
    {
        m_FollowingPath = false;
        m_CurrentPath = null;
        e_DummyStoppedMoving.Raise();
    }

    /// <summary>Begins the round afresh from the start corner.</summary>
    public void Restart()
    {
        if (!m_StartCorner.Exists())
            return;
        AbandonRun();
        BaseMult = 1;
        Transform.Position = m_StartCorner.Transform.Position;
        Transform.Rotation = Rotation.Look(m_StartCorner.Transform.DirectionToWorld(startHeading), UpOnBoard);
        StartMoving(use_start_forward: true);
    }

    public override void ReturnToStartPosition()
    {
        // A patrol whose start corner offers it no route would be refused again every frame.
        if (m_DistanceTravelled_SinceSpawn > distanceAtLastStart)
            Restart();
    }
}
