/*
 * Carries the map's ball to a level and tells listeners when it arrives. While a path is followed,
 * GetNextPoint asks DestinationCheck whether the path is used up and the ball stands at
 * m_Destination; if so the ball stops, turns and raises e_OnStoppedMoving, and if not the base
 * class carries on. MenuStartMovingTo needs no path: it hangs the ball under the node and
 * teleports it there.
 */
namespace Hubward.UI;

/// <summary>The ball on the world map, which jumps to whichever level is selected.</summary>
public sealed class PathFollowerMenu : PathFollower
{
    private static readonly Vector3 s_OutOfView = new(10000);

    public Vector3 m_AdditRotationVec;
    public PathCornerEvent e_OnCornerReached = new();
    public PathCorner? m_Destination;
    public PathCorner? m_CurrentStandingCorner;
    public EFollowerMovement m_LastMovement;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Transform.Position = s_OutOfView;
    }

    protected override void WhenEnabled()
    {
        m_FollowingPath = false;
        m_CurrentPath = [];
    }

    public void MenuStartMovingTo(PEWorldLevelDescription level_desc, bool forward, bool start)
    {
        Transform.SetParent(level_desc.Transform);
        Require<Teleportable>().MenuTeleport(level_desc.Transform);
    }

    public void MenuSetupFollower(PathCorner initial_corner)
    {
        m_CurrentStandingCorner = initial_corner;
        SetupAnimationStart();
    }

    public void SetupAnimationStart() => e_OnStoppedMoving.Raise();

    public override List<PathCorner> GetAdjacentCorners() => MenuWorldManager.Instance.GetCornersAtPosition(Transform.Position);

    public override void GetNextPoint()
    {
        if (!DestinationCheck())
        {
            base.GetNextPoint();
            return;
        }

        // LookAtNextPoint reads the standing corner and m_LastMovement, so the first is set before
        // it and the second is cleared only after it. Listeners are told last, once this state is
        // settled.
        m_FollowingPath = false;
        m_CurrentStandingCorner = m_Destination;
        m_Destination = null;
        LookAtNextPoint();
        m_LastMovement = EFollowerMovement.None;
        e_OnStoppedMoving.Raise();
    }

    public override void ResetLocalRotation() => Transform.LocalAngles = m_AdditRotationVec;

    public bool DestinationCheck()
    {
        // A null path makes this comparison false, so a ball without a path goes straight on to
        // the corner test.
        if (m_CurrentPathPoint + 1 < m_CurrentPath?.Count)
            return false;

        foreach (var corner in GetAdjacentCorners())
        {
            e_OnCornerReached.Raise(corner);
            if (corner == m_Destination)
                return true;
        }

        return false;
    }

    public void LookAtNextPoint()
    {
        var path = m_CurrentStandingCorner?.paths.ElementAtOrDefault(m_LastMovement == EFollowerMovement.Forward ? 0 : 1);
        if (path is not { points.Count: >= 2 })
            return;

        // The target takes the ball's own Z, so the ball does not tilt towards a corner at another
        // depth.
        HardLookat(path.points[1].Position.WithZ(Transform.Position.Z));
        Transform.Rotate(new Vector3(0, 180, 0));
    }

    public void HardLookat(Vector3 target) =>
        Transform.Rotation = Rotation.Look((target - Transform.Position) * m_MovingDirection, Vector3.Back);
}
