/*
 * Breaks or bounces a ball according to its mass, and can also be broken by an explosion. Hits
 * come through the collidable's event and explosions through an optional Explodable, and both ways
 * of breaking end in DestroyWall. IsBroken makes that method act once, until Restart clears it. A
 * broken wall is also added to the level's list of destroyed collidables.
 */
namespace Hubward.Mechanics;

/// <summary>Stands on a path and bounces every ball but the one whose mass matches its health.</summary>
public sealed class Wall : Component
{
    private const float SpeedAfterBreaking = 0.5f;

    public CollidableObject m_Collidable = null!;
    public Animator? m_Anim;
    public EventList e_OnWallDestroyed = new();
    public bool m_IsDestroyable = true;
    public float m_Health = 10;

    public bool IsBroken { get; private set; }

    protected override void WhenStarted()
    {
        m_Anim = FindBelow<Animator>();
        m_Collidable = Require<CollidableObject>();
        m_Collidable.m_OnWasHitByBall.Add(OnWasHit);
        m_Collidable.m_OnRestart.Add(Restart);
        Get<Explodable>()?.e_ExplosionTriggeredByExplodable.Add(TryDestroyWall);
    }

    public void OnWasHit(CollidableObject ball_object)
    {
        if (IsBroken || ball_object.Follower is not { } follower)
            return;
        // The side is worked out before the ball is slowed or turned back, since the animation
        // depends on the direction in which it arrived.
        var front = IsFront(follower.GetCurrentDirection());
        // A ball that has left its path counts as weightless here, so it cannot match a health of
        // 10.
        var mass = follower.FollowingPath ? ball_object.Mass : 0;
        // The mass has to match, not exceed, the health: against 10, a ball of mass 10 breaks
        // through at half speed, while 8 and 12 both bounce.
        if (m_IsDestroyable && MathF.Abs(mass - m_Health) <= PEMaster.ERROR_TOLERANCE)
        {
            DestroyWall(front);
            follower.ChangeSpeedTo(SpeedAfterBreaking * follower.m_Speed);
            return;
        }

        // A ball of negligible mass still rebounds, but the wall does not visibly shake.
        if (ball_object.Mass > CollidableObject.NegligibleMass)
            PlayBumpAnimation(front);
        follower.Rebound();
    }

    public void TryDestroyWall(Vector3 explosion_pos)
    {
        // An explosion ignores the health. The vector from the blast to the wall plays the part of
        // a ball's direction of travel.
        if (m_IsDestroyable)
            DestroyWall(IsFront(Transform.Position - explosion_pos));
    }

    public void DestroyWall(bool front)
    {
        // Without this guard, a second hit or blast during the fall would count the wall twice for
        // the task and list it twice.
        if (IsBroken)
            return;
        IsBroken = true;
        var level = LevelScript.instance.OrNull();
        level?.InvokeTaskEvent(TaskType.WallDestroy, -1);
        e_OnWallDestroyed.Raise();
        // The collider goes off at once, so that the falling wall no longer blocks the path while
        // its animation plays.
        FindBelow<Collider>()?.Enabled = false;
        level?.m_DestroyedCollidables.Add(m_Collidable);
        // Without an animator there is no fall to wait for, and the wall is hidden immediately.
        if (m_Anim is null)
            DestroySceneObject();
        else
            m_Anim.SetTrigger(front ? "OnDestroyFront" : "OnDestroyBack");
    }

    public void PlayBumpAnimation(bool front_hit) => m_Anim?.SetTrigger(front_hit ? "OnBumpFront" : "OnBumpBack");

    public void ExternalBumpOnWall(SceneObject obj) => PlayBumpAnimation(IsFront(obj.Transform.Position - Transform.Position));

    public void Restart()
    {
        IsBroken = false;
        if (m_Anim is not null)
        {
            m_Anim.Object.Active = true;
            m_Anim.SetTrigger("OnCreate");
        }

        FindBelow<Collider>()?.Enabled = true;
    }

    /// <summary>Hides the wall at the end of its fall. It is kept, because a retry brings it back.</summary>
    public void DestroySceneObject() => Object.Active = false;

    /// <summary>
    /// A direction at a right angle to the wall's Right axis gives 0 and counts as the front.
    /// </summary>
    private bool IsFront(Vector3 direction) => Vector3.Dot(direction, Transform.Right) >= 0;
}
