namespace Hubward.Tests.Support;

// The running level: what it shows, and starting it again.
public sealed partial class GameDriver
{
    // The tiles of square rings bob for this long after a start, and until then their paths do not meet.
    private const float OpeningSeconds = 4.1f;
    private const float RetrySeconds = 1.1f;

    private readonly Dictionary<int, PathFollower> balls = [];

    public LevelScript Level => LevelScript.instance;

    public bool IsWon => Level.Exists() && Level.IsWon;

    /// <summary>The stars of the win.</summary>
    public int Stars => IsWon ? Level.GetStarsCount() : throw new InvalidOperationException("The level is not won.");

    public int LockCount => LockManager.instance.Locks.Count;

    /// <summary>Whether nothing holds the level but a tutorial, which leaves free what it teaches.</summary>
    public static bool OnlyTutorialLocks => LockManager.instance.Locks.All(entry => entry.Owner.Get<TutorialManager>() is not null);

    /// <summary>A ball by its place in the level file. One that is home can still be asked for.</summary>
    public PathFollower Ball(int ball)
    {
        foreach (var follower in Level.m_LevelFollowers)
            balls[follower.m_GameID] = follower;
        return balls.GetValueOrDefault(ball) ?? throw new ArgumentOutOfRangeException(nameof(ball), $"There is no ball {ball}.");
    }

    /// <summary>Whether a ball has reached the centre.</summary>
    public bool IsHome(int ball) => Level.GetFollower(ball) is null;

    /// <summary>Whether a ball is in the start area, ready to be picked up.</summary>
    public bool IsWaiting(int ball) => !IsHome(ball) && !Placer(ball).m_Disabled;

    public ObjectPlacer Placer(int ball) => Ball(ball).FindBelow<ObjectPlacer>(includeInactive: true)!;

    public PathStartPointCollisionMesh StartPoint(int index) =>
        Level.pathStartPoints.ElementAtOrDefault(index)?.collisionMesh
        ?? throw new ArgumentOutOfRangeException(nameof(index), $"There is no start point {index}.");

    public RotatingWheel Wheel(int ring) =>
        Level.GetWheelForRing(ring) ?? throw new ArgumentOutOfRangeException(nameof(ring), $"There is no ring {ring}.");

    /// <summary>A ring's angle, anticlockwise, from 0 up to but not including 360.</summary>
    public float RingAngle(int ring) => MathF.Round(Level.GetCurrentRingRotation(ring), 3) % 360;

    /// <summary>
    /// Sits through a new level's opening, tapping the first level's title card away and reading the stories that the level
    /// opens with.
    /// </summary>
    public void WaitUntilPlayable()
    {
        Wait(OpeningSeconds);
        if (!Holder.DuringPlay && LevelScript.IsCurrentLevelFirstGameLevel())
        {
            Tap(Screen.Size / 2);
            // The first level's balls come only with its story.
            WaitUntil(() => StoryHoldsTheScreen || Level.m_LevelFollowers.Count > 0, "the first level's story", seconds: 15);
            ReadStories();
            WaitUntil(() => Level.m_LevelFollowers.Count > 0, "the first level's ball", seconds: 15);
            Wait(RetrySeconds);
        }

        WaitUntil(() => !ReadStories() && Holder.DuringPlay && OnlyTutorialLocks, "the level's opening to end", seconds: 15);
        Ball(0);
    }

    public void WaitForWin(float seconds = 60) => WaitUntil(() => IsWon, "the win", seconds);

    public void Pause(int finger = 0) => TapButton("Pause", finger);

    /// <summary>Retries by the success panel after a win, else by the pause menu, and waits until the rings are back.</summary>
    public void Retry(int finger = 0)
    {
        var play = Level.m_LevelActionsInfo;
        if (!IsWon && !CanTap("Retry"))
            Pause(finger);
        TapButton("Retry", finger);
        WaitUntil(() => Level.m_LevelActionsInfo != play, "the retry", seconds: 2);
        Wait(RetrySeconds);
        Ball(0);
    }
}
