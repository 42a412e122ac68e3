/*
 * Loops a hand from the level's first follower to its first start point until the ball has
 * started. Startup finds both ends, subscribes to the placer and adds the lock; from there the
 * placer's events drive the step: a grab parks the hand on the goal, a drop replays the movement,
 * and a start ends the step. StartAnimation does nothing until Startup has set both transforms.
 */
namespace Hubward.Guidance;

/// <summary>Shows how to drag the first ball onto the first start point; only the two of them answer touches meanwhile.</summary>
public sealed class TutorialSwipe : ITutorial
{
    public Transform? m_StartTransform;
    public Transform? m_EndTransform;
    public ObjectPlacer? m_ObjectPlacer;

    public override void Startup()
    {
        base.Startup();
        if (LevelScript.instance.OrNull() is not { } level || level.GetFollowersLeftCount() == 0
            || level.GetAllStartPoints().FirstOrDefault() is not { } start)
        {
            return;
        }

        m_ObjectPlacer = level.GetPathFollower(0).FindBelow<ObjectPlacer>(includeInactive: true);
        if (m_ObjectPlacer is null)
            return;

        m_ObjectPlacer.e_OnGrabbed.Add(this, OnGrabbed);
        m_ObjectPlacer.e_OnDropped.Add(this, OnDropped);
        m_ObjectPlacer.e_OnStarted.Add(this, EndBehaviour);
        m_StartTransform = m_ObjectPlacer.Transform;
        m_EndTransform = start.Transform;

        // The lock is inversed, so this list names what stays touchable; a path corner joins it
        // only when the start point's collision mesh has one.
        List<SceneObject> touchable = [m_ObjectPlacer.Object, start.Object];
        if (start.collisionMesh.OrNull()?.FindPathCorner() is { } corner)
            touchable.Add(corner.Object);
        LockManager.AddLock(new LockObjectList(Object, touchable, inversed: true), only_unique: true);

        m_Helper?.ShowObjects();
        StartAnimation();
    }

    public override void EndBehaviour()
    {
        // The handlers go first, so that a start raised while the story step is being ended cannot
        // run this method again.
        Unsubscribe();
        StoryTutorialManager.instance.OrNull()?.PrematurelyEndCurrentTutorial(false);
        base.EndBehaviour();
    }

    public override void StartAnimation()
    {
        if (m_Helper is null || m_StartTransform is null || m_EndTransform is null)
            return;

        m_Helper.Transform.Position = OnScreen(m_StartTransform.Position);
        m_Helper.ShowPickingUp();
        // Both ends are projected anew at each step, so the hand keeps to them when the camera or
        // the ball moves; the clamp holds it on the goal once progress passes 1.
        RunHand((hand, progress) => hand.Transform.Position =
            Vector3.Lerp(OnScreen(m_StartTransform.Position), OnScreen(m_EndTransform.Position), Scalar.Clamp01(progress)));
    }

    public override void OnHandCycleEnded() => StartAnimation();

    public override void OnHandMovementStopped() => m_Helper?.ShowDropping();

    protected override void WhenDestroyed()
    {
        Unsubscribe();
        base.WhenDestroyed();
    }

    private void OnGrabbed()
    {
        StopHandRoutine();
        if (m_Helper is null || m_EndTransform is null)
            return;

        m_Helper.Transform.Position = OnScreen(m_EndTransform.Position);
        m_Helper.ShowSimple();
    }

    private void OnDropped()
    {
        StopHandRoutine();
        StartAnimation();
    }

    private void Unsubscribe()
    {
        m_ObjectPlacer.OrNull()?.e_OnGrabbed.Remove(OnGrabbed);
        m_ObjectPlacer.OrNull()?.e_OnDropped.Remove(OnDropped);
        m_ObjectPlacer.OrNull()?.e_OnStarted.Remove(EndBehaviour);
    }
}
