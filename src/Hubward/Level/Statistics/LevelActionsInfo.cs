/*
 * Gathers the counts and times of one play, on which the special tasks are judged. Startup
 * subscribes a handler to each of the level's task events it needs and to the timer's start and
 * end, and the handlers then update the fields that the ISpecialTask classes read. Startup has to
 * come before the first ball reaches the centre, because OnBallReachedCentre asks the stored level
 * how many balls are left.
 */
namespace Hubward.Level;

/// <summary>Counts what happens during one play of a level.</summary>
public sealed class LevelActionsInfo
{
    public int m_BallCollisions;
    public int m_OneTimePathsUsed;
    public int m_AllOneTimePathsOnLevel;
    public int m_RingRotationsCount;
    /// <summary>
    /// Starts true and is only cleared by its handler, so a single wrong access settles it for the
    /// rest of the play.
    /// </summary>
    public bool m_PathsAccessedProperly = true;
    public int m_SwitchPressedCount;
    public int m_DestroyedWallsCount;
    public int m_BallDestroys;
    public int m_SpecialObjectCollected;

    /// <summary>The balls' numbers as decimal digits, in the order in which they reached the centre.</summary>
    public int m_BallOrder;

    /// <summary>Seconds from the play's set-up to its win; -1 until then.</summary>
    public float m_AbsoluteTime = -1;

    /// <summary>Seconds from the play's set-up to the first ball's start; -1 until then.</summary>
    public float m_ThinkTime = -1;

    public int m_ErrorsMade;
    public int m_Clicks;
    public float m_CreatedTime;

    private LevelScript _level = null!;

    /// <summary>
    /// Resets the times but none of the counts, so a new play needs a fresh instance.
    /// </summary>
    public void Startup(LevelScript level)
    {
        _level = level;
        // Counted once at set-up, so the total stays fixed while paths are used up and
        // m_OneTimePathsUsed can be compared with it.
        m_AllOneTimePathsOnLevel = level.FindAllBelow<PathScript>().Count(path => path.IsOneTimeStart);

        level.GetTaskEvent(TaskType.BallCollision).Add(OnBallCollided);
        level.GetTaskEvent(TaskType.BallDestroy).Add(OnBallDestroyed);
        level.GetTaskEvent(TaskType.WallDestroy).Add(OnWallDestroyed);
        level.GetTaskEvent(TaskType.ObjectCollect).Add(OnObjectCollect);
        level.GetTaskEvent(TaskType.OneTimePathsDestroyed).Add(OnOneTimePathDestroyed);
        level.GetTaskEvent(TaskType.DirPathWrongAccess).Add(OnPathWrongAcces);
        level.GetTaskEvent(TaskType.SwitchPressed).Add(OnSwitchPressed);
        level.GetTaskEvent(TaskType.BallOrder).Add(OnBallReachedCentre);
        level.GetTaskEvent(TaskType.RingRotations).Add(OnRingRotated);
        level.GetTaskEvent(TaskType.GameError).Add(OnErrorMade);
        level.GetTaskEvent(TaskType.GameClick).Add(OnClickMade);

        UpdateTimesLevelCreated();
        level.e_OnTimerStarted.Add(UpdateTimesLevelStarted);
        level.e_OnTimerEnded.Add(UpdateTimesLevelEnded);
    }

    public void UpdateTimesLevelCreated()
    {
        m_CreatedTime = Clock.Time;
        m_AbsoluteTime = m_ThinkTime = -1;
    }

    public void UpdateTimesLevelStarted() => m_ThinkTime = Clock.Time - m_CreatedTime;

    public void UpdateTimesLevelEnded() => m_AbsoluteTime = Clock.Time - m_CreatedTime;

    /// <summary>
    /// An event with 0 or less still counts as one collision, and one with 3 adds 3; the other
    /// counting handlers ignore their argument and add one.
    /// </summary>
    public void OnBallCollided(int times) => m_BallCollisions += Math.Max(times, 1);

    public void OnBallDestroyed(int times) => m_BallDestroys++;

    public void OnWallDestroyed(int times) => m_DestroyedWallsCount++;

    public void OnObjectCollect(int times) => m_SpecialObjectCollected++;

    public void OnOneTimePathDestroyed(int times) => m_OneTimePathsUsed++;

    public void OnPathWrongAcces(int times) => m_PathsAccessedProperly = false;

    public void OnSwitchPressed(int times) => m_SwitchPressedCount++;

    /// <summary>
    /// The number of followers left picks the decimal place. If balls 3, 1 and 2 arrive with 2, 1
    /// and 0 left, they add 300, 10 and 2, giving the 312 that STBallOrder compares. A ball number
    /// above 9 would spill into the next digit.
    /// </summary>
    public void OnBallReachedCentre(int ball_num) => m_BallOrder += ball_num * (int)MathF.Pow(10, _level.GetFollowersLeftCount());

    public void OnRingRotated(int which) => m_RingRotationsCount++;

    public void OnErrorMade(int which) => m_ErrorsMade++;

    public void OnClickMade(int which) => m_Clicks++;
}
