namespace Hubward.Level;

// Starting a play, the first and every retry.
public sealed partial class LevelScript
{
    private const float FirstSwingSeconds = 4;
    private const float RetrySwingSeconds = 1;
    private const float SharedPointShift = 0.5f;
    private static readonly Vector3 WaitingAngles = new(-90, 0, 0);
    private static readonly Vector3 OutOfSight = new(0, 0, -1000);

    // Also the balls that have reached the centre, which have left m_LevelFollowers.
    private readonly List<SceneObject> _spawnedBalls = [];

    /// <summary>Whether the current level is the game's very first, and has never been won.</summary>
    public static bool IsCurrentLevelFirstGameLevel()
    {
        if (PlayerProgress.Instance is not { } progress)
            return false;

        var path = progress.CurrentLevel;
        return !SerializationHelper.IsBonusLevel(path)
            && SerializationHelper.GetWorldIndex(path) == 1
            && SerializationHelper.GetLevelIndex(path) == 1
            && SerializationHelper.GetLevel(path) is not { m_IsCompleted: true };
    }

    public void GameStart(LevelGameHolder levelGameHolder, bool is_level_retry)
    {
        m_Timer.Restart();
        UndoEndAnimations();

        // The first level's balls make their own entrance, after the title card.
        if (!IsCurrentLevelFirstGameLevel() || levelGameHolder.IsTheSameAsLastSpawnedLevel(this))
            SpawnBalls(is_level_retry);

        foreach (var mover in FindAllBelow<PathTextureMover>(includeInactive: true))
            mover.Enabled = true;
        foreach (var offseter in FindAllBelow<TextureOffseter>(includeInactive: true))
            offseter.Enabled = true;

        GameStart_SetDefaultRingsRotations(is_level_retry);
        CheckLevelColliders();

        m_LevelActionsInfo = new LevelActionsInfo();
        m_LevelActionsInfo.Startup(this);
        SendLevelSetupInfo();

        m_CurrentConditionState = false;
        e_OnConditionChange.Raise(false);
    }

    public void SpawnBalls() => SpawnBalls(is_level_retry: false);

    public void SpawnBalls(bool is_level_retry)
    {
        var area = LevelGameHolder.instance.m_ObjectRearanger.m_CurrentBallsStartArea!;
        var points = area.GetPositionsForBalls(ballTemplatesToSpawn.Count);
        var shift = 0;
        for (var i = 0; i < points.Length; i++)
        {
            if (i > 0 && points[i] == points[i - 1])
                shift++;
            SpawnBall(i, points[i], shift, is_level_retry);
        }
    }

    /// <summary>Hides a ball of the first level for the frame before its entrance takes hold of it.</summary>
    public void OneFrameFakeBallPositionIfNeeded(SceneObject ball)
    {
        if (!IsCurrentLevelFirstGameLevel())
            return;

        var position = ball.Transform.Position;
        ball.Transform.Position = OutOfSight;
        StartRoutine(Functions.WaitOneFrameTo(() =>
        {
            if (!ball.Exists())
                return;

            ball.Transform.Position = position;

            // The follower has meanwhile taken the hiding place for its home.
            var follower = ball.FindBelow<PathFollower>()!;
            follower.m_StartPosition = follower.Transform.Position;
        }));
    }

    public void GameStart_SetDefaultRingsRotations(bool is_level_retry)
    {
        HaltRings();

        var rotations = levelInfo.m_RingRotations;
        var wheels = m_LevelContainer.rotatingWheels;
        var walkthrough = LevelGameHolder.IsWalkthroughPlaying;
        if (walkthrough || m_IsRectangular)
        {
            for (var ring = 0; ring < rotations.Count; ring++)
                wheels[ring].RotateTo(rotations[ring]);
        }

        if (walkthrough)
            return;

        var centre = levelRings.Count - 1;
        var seconds = is_level_retry ? RetrySwingSeconds : FirstSwingSeconds;
        for (var ring = 0; ring < centre; ring++)
            levelRings[ring].Require<Ring>().StartAnimation(ring, seconds, rotations[ring], is_level_retry);
        wheels[centre].RotateTo(rotations[centre]);
    }

    /// <summary>Takes every ring out of the player's hand and stops it where it is.</summary>
    public void HaltRings()
    {
        foreach (var wheel in m_RotatingWheels)
            wheel.Halt();
    }

    public void CheckLevelColliders()
    {
        if (levelColliders.Count > 0 || m_BoxColliders.Count > 0)
            return;

        foreach (var wheel in m_LevelContainer.rotatingWheels)
        {
            if (wheel.FindBelow<MeshCollider>() is { } mesh)
                levelColliders.Add(mesh);
            if (wheel.FindBelow<BoxCollider>() is { } box)
                m_BoxColliders.Add(box);
        }
    }

    public void RestartDestroyedObjects()
    {
        foreach (var collidable in m_DestroyedCollidables.Where(collidable => collidable.Exists()))
        {
            collidable.Object.Active = true;
            collidable.m_OnRestart.Raise();
        }

        m_DestroyedCollidables.Clear();
        if (!LevelGameHolder.instance.Exists())
            return;

        foreach (var clickable in LevelGameHolder.instance.m_ClickableObjects)
            clickable.Reset();
    }

    /// <summary>Removes every ball that was spawned, wherever it is and whether or not it has finished.</summary>
    public void DestroyFollowers()
    {
        foreach (var ball in _spawnedBalls.Where(ball => ball.Exists()))
        {
            // Destruction waits for the frame's end; until then the ball must not move or collide in the next play.
            ball.Active = false;
            ball.Destroy();
        }

        _spawnedBalls.Clear();
        m_LevelFollowers.Clear();
    }

    private void SpawnBall(int index, BallsStartAreaPoint point, int shift, bool isRetry)
    {
        var root = ballTemplatesToSpawn[index].Instantiate(point.Transform);
        root.Transform.Position += Vector3.Right * (SharedPointShift * shift);
        root.Transform.LocalAngles = WaitingAngles;

        var follower = root.FindBelow<PathFollower>()!;
        follower.m_GameID = index;
        follower.e_OnStartedMoving.Add(FollowerStarted);
        follower.e_OnCenterReachedFollower.Add(FollowerReachedCenter);
        follower.e_OnDespawnNeeded.Add(this, () => e_OnFollowerDespawned.Raise());
        m_LevelFollowers.Add(follower);
        _spawnedBalls.Add(follower.Object);

        if (follower.FindBelow<Ball>() is { } ball)
        {
            ball.Startup(index, point.m_BallAnimation);
            (isRetry ? ball.e_OnRespawned : ball.e_OnSpawnedFirstTimeOnTheLevel).Raise();
        }

        OneFrameFakeBallPositionIfNeeded(root);
    }
}
