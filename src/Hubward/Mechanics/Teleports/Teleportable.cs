namespace Hubward.Mechanics;

/// <summary>Carries a ball through a teleport. The ball's animation decides when it is moved and when it goes on.</summary>
public sealed class Teleportable : Component
{
    public PathCorner? m_EndCorner;
    public Transform? m_TargetTransform;
    public PathFollower m_Follower = null!;
    public Ball? m_Ball;
    public EventList e_OnTeleport = new();
    public bool m_Teleporting;

    public bool Teleporting => m_Teleporting;

    protected override void WhenCreated()
    {
        m_Follower = FindBelow<PathFollower>()!;
        m_Ball = FindBelow<Ball>();
    }

    public void Startup(Teleporter end)
    {
        m_EndCorner = end.Corner;
        m_Follower.FollowingPath = false;
        m_Teleporting = true;
        m_Ball?.OnTeleportStarted("OnTeleport");
    }

    public void MenuTeleport(Transform target)
    {
        m_TargetTransform = target;
        m_Ball?.OnTeleportStarted("OnTeleportMenu");
        e_OnTeleport.Raise();
    }

    public void Teleport()
    {
        if (m_EndCorner.Exists())
        {
            Transform.Position = m_EndCorner.Transform.Position;
            m_Follower.SetParentCorner(m_EndCorner);
        }

        if (m_TargetTransform.Exists())
        {
            Transform.Position = m_TargetTransform.Position;
            m_Follower.ResetLocalRotation();
        }

        e_OnTeleport.Raise();
    }

    public void TeleportEnd()
    {
        m_Teleporting = false;
        // Without the corner's special behaviour, or the ball would teleport straight back.
        if (m_EndCorner.Exists())
            m_Follower.Startup(m_EndCorner, invoke_event: false, allow_special_behaviour: false, reset_distance_travelled: false);
        m_Ball?.OnTeleportEnded();
    }

    /// <summary>Calls off a teleport, so that the rest of its animation neither moves nor starts the ball.</summary>
    public void Cancel()
    {
        m_Teleporting = false;
        m_EndCorner = null;
    }
}
