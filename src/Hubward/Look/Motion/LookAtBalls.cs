/*
 * Asks GetTargetToLookAt for a target each FrameUpdate and turns m_Lookater part of the way
 * towards it, or back to rest when there is none. LookAtCamera replaces only the choice of target
 * and reuses the turning. View and distance are measured from this component's own transform, not
 * from the turning head.
 */
namespace Hubward.Look;

/// <summary>Turns a head towards the nearest running ball in its view.</summary>
public class LookAtBalls : IUpdatetable
{
    public Transform m_Lookater = null!;
    public Vector3 m_AdditionalRotationValue;
    public float m_MaxLookatAngle = 30;
    public float m_LookatSpeed = 10;

    private Transform? m_OverridenTarget;
    private Quaternion m_StartLocalRotation;
    private float m_MaxAngleCos = -1;

    protected override void WhenCreated()
    {
        // Worked out once, so a later change to m_MaxLookatAngle has no effect. 30 degrees gives
        // about 0.866.
        m_MaxAngleCos = MathF.Cos(m_MaxLookatAngle * Scalar.DegToRad);
        m_StartLocalRotation = m_Lookater.LocalRotation;
    }

    public override void FrameUpdate()
    {
        // Without a live level the head stays as it is; GetClosestFollower also needs the level
        // for its list of balls.
        if (LevelScript.instance.Exists())
            LookAtTarget(GetTargetToLookAt());
    }

    public void OverrideTarget(Transform? overriden) => m_OverridenTarget = overriden;

    public virtual Transform? GetTargetToLookAt() => GetClosestFollower();

    public Transform? GetClosestFollower()
    {
        // An overriding target counts only while it is in view; outside it, the nearest ball is
        // chosen as usual.
        if (m_OverridenTarget.OrNull() is { } overriden && IsInFov(overriden))
            return overriden;

        Transform? closest = null;
        var closestDistance = float.MaxValue;
        foreach (var follower in LevelScript.instance.m_LevelFollowers)
        {
            if (!follower.Exists() || !follower.m_FollowingPath || !IsInFov(follower.Transform))
                continue;
            var distance = Vector3.Distance(Transform.Position, follower.Transform.Position);
            // On equal distances the ball that comes first in the list wins.
            if (distance < closestDistance)
                (closest, closestDistance) = (follower.Transform, distance);
        }
        return closest;
    }

    /// <summary>
    /// The dot product of two unit vectors is the cosine of the angle between them, so a larger
    /// value means a smaller angle. Depth is dropped first, so that only the direction within the
    /// play plane counts.
    /// </summary>
    public bool IsInFov(Transform target) =>
        Vector3.Dot((target.Position - Transform.Position).WithZ(0).Normalised(), Transform.Forward) >= m_MaxAngleCos;

    public void LookAtTarget(Transform? target)
    {
        var step = Clock.Delta * m_LookatSpeed;
        if (target is null)
        {
            // Rest is a local rotation, so the head returns to its pose relative to its parent
            // even if the body has turned.
            m_Lookater.LocalRotation = Rotation.Slerp(m_Lookater.LocalRotation, m_StartLocalRotation, step);
            return;
        }
        // The extra angles are multiplied on the right and so apply in the head's own axes, after
        // it faces the target.
        var facing = Rotation.Look(target.Position - Transform.Position,
            Vector3.Back) * Rotation.FromAngles(m_AdditionalRotationValue);
        m_Lookater.Rotation = Rotation.Slerp(m_Lookater.Rotation, facing, step);
    }
}
