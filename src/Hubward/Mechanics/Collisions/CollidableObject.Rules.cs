/*
 * Works out what happens to two balls that touch while both follow paths. ComputeForTwoMoving
 * sorts the contact into crossing, head-on or rear-end, and the matching method then treats each
 * follower by comparing its mass with the other's. The results are applied straight to the
 * followers as a new speed, a reversal or a despawn. DespawnCollidableIfNeeded also serves the
 * contact handler, which calls it with the earlier record when a pair touches again.
 */
namespace Hubward.Mechanics;

// What two moving balls do to each other, by how they meet and what they weigh.
public sealed partial class CollidableObject
{
    /// <summary>
    /// The limits on alignment are cosines between unit directions: 0.25 is about 75 degrees, 0.5
    /// is 60 and -0.5 is 120.
    /// </summary>
    private const float MostAlignmentWhenCrossing = 0.25f;
    private const float HeadingAtOther = 0.5f;
    private const float HeadingAgainstOther = -0.5f;
    private const float PushOnFrontBall = 1.5f;
    private const float BrakeOnRearBall = 0.5f;
    private const float ClearlyBigger = 0.1f;
    private const int StepsOfRepeatedHit = 30;

    public static void ComputeForTwoMoving(ObjectsCollisionInfo info)
    {
        if (ShouldIgnoreCollision_TwoMoving(info)
            || info.m_First.Follower is not { FollowingPath: true, m_CurrentPath: { } firstPath } first
            || info.m_Second.Follower is not { FollowingPath: true, m_CurrentPath: { } secondPath } second)
            return;

        // A collision that involves a preview ball is still computed, but does not count towards
        // the level's task.
        if (!first.m_PreviewOnly && !second.m_PreviewOnly)
            LevelScript.instance.OrNull()?.InvokeTaskEvent(TaskType.BallCollision, -1);
        // Crossing is tested first, by the current directions. Only the remaining contacts, which
        // run roughly along one line, are told apart by where their paths lead.
        if (IsPerpendicularCollision(info))
            PerpendicularCollide(info, first, second);
        else if (LeadTowardsEachOther(firstPath, secondPath))
            HeadOnCollide(info, first, second);
        else
            RearCollide(info, first, second);
    }

    public static void HeadOnCollide(ObjectsCollisionInfo info, PathFollower first, PathFollower second)
    {
        HeadOnCollisionWithMassCheck(first, info.m_First.Mass, info.m_Second.Mass);
        HeadOnCollisionWithMassCheck(second, info.m_Second.Mass, info.m_First.Mass);
    }

    public static void RearCollide(ObjectsCollisionInfo info, PathFollower first, PathFollower second)
    {
        // The faster ball must have caught up with the other, so it is taken as the rear one. At
        // equal speeds the first ball counts as the front one.
        var (front, frontMass, rear, rearMass) = first.GetCurrentSpeed() > second.GetCurrentSpeed()
            ? (second, info.m_Second.Mass, first, info.m_First.Mass)
            : (first, info.m_First.Mass, second, info.m_Second.Mass);
        // The front ball is handled first, and its speed is read for the rear ball only after that
        // call has returned, so swapping these lines could change the result.
        RearEndCollisionWithMassCheck(front, frontMass, rearMass, is_front_object: true, PushOnFrontBall * rear.m_Speed);
        RearEndCollisionWithMassCheck(rear, rearMass, frontMass, is_front_object: false, BrakeOnRearBall * front.m_Speed);
    }

    public static void PerpendicularCollide(ObjectsCollisionInfo info, PathFollower first, PathFollower second)
    {
        // Each ball is tested for whether it heads at the other, within 60 degrees. A ball that is
        // struck from the side while moving past keeps its motion, and only the one that runs into
        // it reacts.
        var toSecond = (second.Transform.Position - first.Transform.Position).Normalised();
        var firstHits = Vector3.Dot(toSecond, first.GetCurrentDirection()) > HeadingAtOther;
        var secondHits = Vector3.Dot(-toSecond, second.GetCurrentDirection()) > HeadingAtOther;
        if (firstHits)
            HeadOnCollisionWithMassCheck(first, info.m_First.Mass, info.m_Second.Mass);
        if (secondHits)
            HeadOnCollisionWithMassCheck(second, info.m_Second.Mass, info.m_First.Mass);
        DespawnCollidableIfNeeded(info);
    }

    public static void HeadOnCollisionWithMassCheck(PathFollower follower, float follower_mass, float other_mass)
    {
        // Any new speed would replace the one that snow or a one-way path has given the ball.
        if (other_mass <= NegligibleMass && follower_mass > NegligibleMass)
            return;
        // A heavier ball loses speed in proportion to the other's mass: mass 2 against mass 1
        // keeps 1 - 1/2, or half of its speed. The lighter ball turns back, and with equal masses
        // both do.
        if (IsHeavier(follower_mass, other_mass))
            follower.ChangeSpeedTo((1 - other_mass / follower_mass) * follower.m_Speed);
        else
            follower.ReverseDirection();
    }

    public static void RearEndCollisionWithMassCheck(
        PathFollower follower, float follower_mass, float other_mass, bool is_front_object, float speed)
    {
        // The heavier ball goes on unchanged. Of the rest, a lighter rear ball turns back, while a
        // front ball, or either ball of an equal pair, takes the speed passed in.
        if (IsHeavier(follower_mass, other_mass))
            return;
        if (follower_mass < other_mass && !is_front_object)
            follower.ReverseDirection();
        else
            follower.ChangeSpeedTo(speed);
    }

    public static void CollisionWithoutMassCheck(PathFollower? first, PathFollower? second)
    {
        // The dot product is 0 when a follower is missing, which fails this test, so both
        // followers are known to exist further on.
        if (GetDirectionsDot(first, second, current_directions: true) <= HeadingAgainstOther
            && first!.FindBelow<CollidableObject>() is { } firstBody
            && second!.FindBelow<CollidableObject>() is { } secondBody)
            ComputeForTwoMoving(new ObjectsCollisionInfo(firstBody, secondBody));
        first?.ReverseDirection();
        second?.ReverseDirection();
    }

    public static void DespawnCollidableIfNeeded(ObjectsCollisionInfo info)
    {
        if (ShouldDespawnOneCollidable(info, out _))
            (info.m_First.IsBiggerThan(info.m_Second) ? info.m_Second : info.m_First).Follower?.Despawn();
    }

    /// <summary>
    /// Balls of equal mass, within the tolerance, both stay. Otherwise one must go if the pair
    /// crosses, or if the recorded contact is recent and CompareStartpoints is false for the pair.
    /// </summary>
    public static bool ShouldDespawnOneCollidable(ObjectsCollisionInfo info, out string reason)
    {
        reason = "";
        if (info.m_First.Follower is not { } first
            || info.m_Second.Follower is not { } second
            || MathF.Abs(info.m_First.Mass - info.m_Second.Mass) <= PEMaster.ERROR_TOLERANCE)
            return false;

        // The window grows with the frame time: at a Delta of 0.02 s, 30 steps make 0.6 s.
        var isRecent = MathF.Abs(Clock.Time - info.m_Time) < StepsOfRepeatedHit * Clock.Delta;
        if (isRecent && !PathFollower.CompareStartpoints(first, second))
            reason = "Hit again right after a collision";
        else if (IsPerpendicularCollision(info))
            reason = "Hit from the side";
        return reason.Length > 0;
    }

    public bool IsBiggerThan(CollidableObject other) => Mass - other.Mass > ClearlyBigger;

    public static bool IsPerpendicularCollision(ObjectsCollisionInfo info) =>
        MathF.Abs(GetCollisionDot(info)) <= MostAlignmentWhenCrossing;

    public static float GetCollisionDot(ObjectsCollisionInfo info) =>
        GetDirectionsDot(info.m_First.Follower, info.m_Second.Follower, current_directions: true);

    public static float GetDirectionsDot(PathFollower? first, PathFollower? second, bool current_directions)
    {
        // Zero is also the result for a right angle, so a caller that must tell the two apart has
        // to check the followers itself.
        if (!first.Exists() || !second.Exists())
            return 0;
        return current_directions
            ? Vector3.Dot(first.GetCurrentDirection(), second.GetCurrentDirection())
            : Vector3.Dot(first.GetDirection(), second.GetDirection());
    }

    /// <summary>
    /// A difference below the tolerance makes neither side heavier, so the two sides of a pair can
    /// never both pass this test.
    /// </summary>
    private static bool IsHeavier(float mass, float other) => mass - other >= PEMaster.ERROR_TOLERANCE;

    /// <summary>
    /// On a shared path, different first points mean that the balls run it from opposite ends. On
    /// separate paths, the balls approach each other if both paths end at the same place. Neither
    /// list may be empty.
    /// </summary>
    private static bool LeadTowardsEachOther(List<Transform> first, List<Transform> second) =>
        PathFollower.AreSamePath(first, second)
            ? first[0] != second[0]
            : Vector3.Distance(first[^1].Position, second[^1].Position) < PEMaster.ERROR_TOLERANCE;
}
