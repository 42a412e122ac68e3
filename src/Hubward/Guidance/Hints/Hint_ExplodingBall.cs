/*
 * Listens to the level's first exploding ball for a hit on a destroyable wall, then stops time,
 * marks the ball and locks every other touch. The ball's despawn ends this, and so do a retry, a
 * won level, a return to the menu and the hint's own destruction. All of these go through Release,
 * which does nothing unless m_AwaitingDespawn is set, so that flag must stay true for as long as
 * the stop and the lock stand.
 */
namespace Hubward.Guidance;

/// <summary>
/// Stops the game as the first exploding ball runs into a wall that it could blow up, and lets only that ball be tapped until
/// it has gone off.
/// </summary>
public sealed class Hint_ExplodingBall : Hint
{
    private PathFollower? m_Ball;
    private ILock? m_Lock;
    private bool m_AwaitingDespawn;

    public override List<Transform> GetHintPositions() => BallsOfType(EBallType.Exploding);

    public override void StartupParams()
    {
        m_CreateSelectionOnStart = false;
        m_RestartsNeededToShow = NEVER_BY_RESTARTS;
    }

    protected override void StartInLevel()
    {
        StartRoutine(Functions.WaitOneFrameTo(BindToBall));

        // A retry brings new balls, and every way out of the play must give the game back.
        Holder.e_OnStartup.Add(this, () =>
        {
            // Release must come first: BindToBall leaves m_AwaitingDespawn as it is, and
            // OnCollision ignores hits while that flag is set.
            Release();
            BindToBall();
        });
        Holder.e_OnLevelSuccess.Add(this, Release);
        Holder.e_OnReturnToMainMenu.Add(this, Release);
    }

    protected override void WhenDestroyed() => Release();

    private void BindToBall()
    {
        Unbind();
        m_Ball = LevelScript.instance.OrNull()?.GetFollowersOfType(EBallType.Exploding).FirstOrDefault();
        if (m_Ball is null)
            return;
        m_Ball.e_OnDespawnNeeded.Add(this, OnDespawn);
        if (Collidable is { } collidable)
            collidable.e_CollisionOccured.Add(this, OnCollision);
    }

    private CollidableObject? Collidable => m_Ball.OrNull()?.FindBelow<Ball>()?.m_Collidable;

    private void Unbind()
    {
        if (m_Ball.OrNull() is { } ball)
        {
            ball.e_OnDespawnNeeded.Remove(OnDespawn);
            Collidable?.e_CollisionOccured.Remove(OnCollision);
        }

        // Cleared last, since Collidable finds its object through this field.
        m_Ball = null;
    }

    private void OnCollision(CollidableObject other)
    {
        // The wall may sit on the object that was hit or on one above it; a movable object never
        // counts.
        if (m_AwaitingDespawn || IsWalkthroughPlaying || other.IsMovable
            || (other.Get<Wall>() ?? other.FindAbove<Wall>()) is not { m_IsDestroyable: true } || m_Ball.OrNull() is not { } ball)
        {
            return;
        }

        m_AwaitingDespawn = true;
        e_OnHintShouldSpecialShow.Raise();
        Collidable?.e_CollisionOccured.Remove(OnCollision);

        var markers = SelectionManager.instance;
        markers.OrNull()?.SelectObjects([ball.Object], markers.GetRepresentation(ESelectionType.CLICK), GameHUD.instance.m_OverlayArea);
        TimeManager.instance.StopTime();
        var placer = ball.FindBelow<Ball>()?.m_ObjectPlacer?.Object ?? ball.Object;
        m_Lock = new LockSingle(Object, placer, inversed: true);
        LockManager.AddLock(m_Lock, only_unique: true);
    }

    private void OnDespawn()
    {
        if (!m_AwaitingDespawn)
            return;
        Unbind();
        Release();
        e_OnHintShouldHide.Raise();
    }

    private void Release()
    {
        // Without this check, a retry with no hint showing would restore time and drop markers
        // that this hint never touched.
        if (!m_AwaitingDespawn)
            return;
        m_AwaitingDespawn = false;
        SelectionManager.instance.OrNull()?.DeselectAll();
        TimeManager.instance.OrNull()?.RestoreTime();
        LockManager.RemoveLock(m_Lock);
        m_Lock = null;
    }
}
