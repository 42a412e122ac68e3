namespace Hubward.Mechanics;

// The ghost ball that a tap sends along the route. There is one at a time, over all start points.
public sealed partial class PathStartPointCollisionMesh
{
    private const float GhostShrinkSeconds = 0.5f;

    public static PathFollower? m_MovementPreview;
    public static SceneObject? m_MovementPreviewGO;

    private Routine? c_PreviewWait;

    public override void OnTouchClicked()
    {
        if (LockManager.IsLocked(Object))
            return;

        LevelScript.instance.e_OnShowingFollowerPreview.Raise();
        ShowPathFollowerPreview(PathFollower.PREVIEW_FOLLOWER_LIFETIME);
    }

    public void ShowPathFollowerPreview() => ShowPathFollowerPreview(-1);

    /// <summary>Sends a new ghost, which goes after the given distance when that is above 0.</summary>
    public void ShowPathFollowerPreview(float auto_destroy_time)
    {
        DestroyPathFollowerPreview();

        var ghost = StaticInfo.PrefabInfo.p_BallMovePreview.Instantiate(Transform.Parent).Require<PathFollower>();
        m_MovementPreview = ghost;
        m_MovementPreviewGO = ghost.Object;

        // Each ghost ends itself: one that is still fading must not take its successor along.
        ghost.e_OnCenterReached.Add(this, () => Shrink(ghost));
        ghost.e_OnDespawnNeeded.Add(this, () => Dismiss(ghost.Object));
        SoundManager.TryPlaySound(BallSoundPlayer.Sounds.s_PreviewFollowerStartSound, 0);
        ghost.Startup(null, StartCorner);

        if (auto_destroy_time <= 0)
            return;

        var expiry = ghost.InvokeFunctionAfterDistanceTravelled(auto_destroy_time, () => Shrink(ghost), -1);
        c_PreviewWait = ghost.StartRoutine(expiry);
    }

    public void ShowPathFollowerPreviewWithWait()
    {
        if (m_MovementPreview.OrNull() is { } ghost)
        {
            ghost.StopRoutine(c_PreviewWait);
            DestroyPathFollowerPreview();
            ghost.DestroyNow();
        }

        StartRoutine(Functions.WaitTo(GhostShrinkSeconds, ShowPathFollowerPreview));
    }

    public void DestroyPathFollowerPreview() => Dismiss(m_MovementPreviewGO);

    public void DestroyPathFollowerPreviewDelayed()
    {
        if (m_MovementPreview.OrNull() is { } ghost)
            Shrink(ghost);
    }

    private static void Shrink(PathFollower ghost)
    {
        ghost.m_FollowingPath = false;
        ghost.Transform.TweenScale(Vector3.Zero, GhostShrinkSeconds);
        ghost.StartRoutine(Functions.WaitTo(GhostShrinkSeconds, () => Dismiss(ghost.Object)));
    }

    private static void Dismiss(SceneObject? ghost) => ghost.OrNull()?.FindBelow<PreviewBall>()?.StartDestroy();
}
