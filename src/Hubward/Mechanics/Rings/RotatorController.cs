/*
 * Signals from the ball and path follower above this component only set a flag or a sign; the
 * physics step reads both and does the turning. What to listen to is looked up once, in
 * WhenCreated.
 */
namespace Hubward.Mechanics;

/// <summary>Spins a part of a ball while the ball moves, in step with its speed.</summary>
public sealed class RotatorController : Component
{
    /// <summary>Degrees a second.</summary>
    public float m_RotationSpeed = 1;

    public bool m_ShouldRotate;
    public int m_Direction = 1;
    public bool m_ChangeDirectionOnFollowerSignal;
    public bool m_StartOnCreation;
    public Vector3 m_RotationVector = Vector3.UnitX;

    private PathFollower? m_Follower;
    private Vector3 m_StartRotation;

    public void RotationStart() => m_ShouldRotate = true;

    public void RotationStop() => m_ShouldRotate = false;

    public void ChangeRotationDirection(int value)
    {
        // Without this opt-in the signal is dropped and m_Direction keeps its value.
        if (m_ChangeDirectionOnFollowerSignal)
            m_Direction = value;
    }

    public void RestartRotation() => Transform.Angles = m_StartRotation;

    protected override void WhenCreated()
    {
        // Kept as Angles, not LocalAngles, because RestartRotation writes it back the same way.
        m_StartRotation = Transform.Angles;
        if (FindAbove<Ball>() is { } ball)
        {
            ball.m_OnTeleportEnd.Add(RotationStart);
            ball.m_OnTeleportStart.Add(RotationStop);
        }

        m_Follower = FindAbove<PathFollower>();
        if (m_Follower is not null)
        {
            m_Follower.e_OnStartedMoving.Add(RotationStart);
            m_Follower.e_OnStoppedMoving.Add(RotationStop);
            m_Follower.e_OnCenterReached.Add(RotationStop);
            m_Follower.e_OnDespawnNeeded.Add(RotationStop);
            m_Follower.e_OnReversedMovement.Add(ChangeRotationDirection);
        }

        if (m_StartOnCreation)
            m_ShouldRotate = Enabled = true;
    }

    protected override void EachPhysicsStep()
    {
        if (!m_ShouldRotate)
            return;

        // With no follower above, the part turns at its own speed alone.
        var pace = m_Follower?.GetSpeedMultiplier() ?? 1;
        // At speed 90, direction -1, pace 2 and a 0.02 s step, this turns -3.6 degrees about X; a
        // longer vector turns faster.
        Transform.Rotate(m_RotationVector * (Clock.FixedDelta * m_RotationSpeed * m_Direction * pace));
    }
}
