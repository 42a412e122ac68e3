using System.Diagnostics.CodeAnalysis;

namespace Hubward.Mechanics;

/// <summary>The solid side of a ball or an obstacle. It turns physical contacts into the puzzle's collision rules.</summary>
public sealed partial class CollidableObject : Component
{
    /// <summary>Whatever weighs no more than this, as the ghost does, moves nothing that it hits.</summary>
    public const float NegligibleMass = 0.01f;

    public static readonly List<ObjectsCollisionInfo> m_BallCollisions = [];

    public bool m_Movable;
    public bool m_ActAsImmovable;
    public PathFollower? m_Follower;
    public Collider? m_Collider;
    public float m_Mass = 1;
    public CollidableEvent m_OnWasHitByBall = new();
    public EventList m_OnRestart = new();
    public CollidableEvent e_CollisionOccured = new();

    static CollidableObject() => StaticState.OnReset(m_BallCollisions.Clear);

    /// <summary>A ball's mass follows its size.</summary>
    public float Mass => m_Follower.Exists() ? m_Mass * m_Follower.Transform.LocalScale.X : m_Mass;

    public bool IsMovable => m_Movable && m_Follower.Exists() && m_Follower.FollowingPath;
    public PathFollower? Follower => m_Follower;
    public bool IsFunctional => m_Collider is { Enabled: true };

    private bool IgnoresContacts => m_Follower is { m_DistanceTravelled_SinceStartedMoving: <= 0 };

    protected override void WhenCreated()
    {
        m_Follower = FindAbove<PathFollower>();
        m_Mass = Get<Body>()?.Mass ?? m_Mass;
        m_Collider = Get<Collider>();
        m_OnWasHitByBall.Add(TryActAsFakeWall);
        m_Movable = m_Follower is not null && !m_ActAsImmovable;
    }

    protected override void WhenDestroyed() => m_BallCollisions.RemoveAll(info => info.Involves(this));

    // Both sides hear of a contact in the same step; whichever attends to it first deals with it for both.
    protected override void WhenCollided(Contact contact)
    {
        if (IgnoresContacts || contact.OtherObject.Get<CollidableObject>() is not { } other)
            return;

        if (CollisionExist(this, other, out var previous))
        {
            if (previous.m_Time == Clock.Time)
                return;
            m_BallCollisions.Remove(previous);
            if (IsMovable && other.IsMovable)
                DespawnCollidableIfNeeded(previous);
            if (IgnoresContacts)
                return;
        }

        var info = new ObjectsCollisionInfo(this, other);
        ComputeCollision(info);
        m_BallCollisions.Add(info);
    }

    public string GetCollidableName() => m_Movable ? m_Follower!.Name : Name;

    public static bool CollisionExist(
        CollidableObject first, CollidableObject second, [NotNullWhen(true)] out ObjectsCollisionInfo? outInfo)
    {
        outInfo = m_BallCollisions.Find(info => info.IsCollision(first, second));
        return outInfo is not null;
    }

    /// <returns>Whether both sides were moving.</returns>
    public static bool ComputeCollision(ObjectsCollisionInfo info)
    {
        if (ShouldIgnoreCollision(info))
            return false;
        info.m_First.e_CollisionOccured.Raise(info.m_Second);
        info.m_Second.e_CollisionOccured.Raise(info.m_First);

        var bothMove = info.m_First.IsMovable && info.m_Second.IsMovable;
        if (bothMove)
            ComputeForTwoMoving(info);
        else if (info.m_First.IsMovable || info.m_Second.IsMovable)
            ComputeForOneMoving(info);
        return bothMove;
    }

    public static void ComputeForOneMoving(ObjectsCollisionInfo info)
    {
        var (moving, still) = info.m_First.IsMovable ? (info.m_First, info.m_Second) : (info.m_Second, info.m_First);
        still.m_OnWasHitByBall.Raise(moving);
    }

    public static bool ShouldIgnoreCollision(ObjectsCollisionInfo info) =>
        info.m_First.Follower is { m_PreviewOnly: true } && info.m_Second.Follower is { m_PreviewOnly: true };

    public static bool ShouldIgnoreCollision_TwoMoving(ObjectsCollisionInfo info) =>
        !info.m_First.Exists() || !info.m_Second.Exists() || ShouldIgnoreCollision(info);

    /// <summary>A ball that stands still is a wall that only a clearly heavier ball breaks.</summary>
    public void TryActAsFakeWall(CollidableObject other)
    {
        if (!m_Movable || IsMovable)
            return;
        if (other.Mass - Mass > PEMaster.ERROR_TOLERANCE)
            m_Follower!.Despawn();
        else
            other.Follower?.ReverseDirection();
    }

    public void RemoveCollidable()
    {
        if (FindBelow<Collider>() is { } collider)
        {
            // Destruction waits for the end of the frame, and more physics steps may come before that.
            collider.Enabled = false;
            collider.Destroy();
        }

        Destroy();
    }
}
