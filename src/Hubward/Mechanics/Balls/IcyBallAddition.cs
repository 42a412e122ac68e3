/*
 * Changes the ball's size in two stages: a target scale moves in jumps, and the actual scale eases
 * towards it on each physics step. Callers drive the target through CheckMelting, which raises it
 * on a snowy path and lowers it on others. The same snow test picks the curve that sets the easing
 * speed. Once the actual scale falls below the lower limit, an event is raised and both scales
 * return to the starting one.
 */
namespace Hubward.Mechanics;

/// <summary>Makes the ice ball grow on snow and melt everywhere else.</summary>
public sealed class IcyBallAddition : Component
{
    /// <summary>
    /// Ten seconds are worth one unit of scale, so SecondsToValue(2) gives 0.2.
    /// </summary>
    private const float SecondsPerUnitOfSize = 10;

    public Vector2 m_SizeLimits = new(0, 1.5f);
    public float m_MeltSpeed = 1;
    /// <summary>
    /// The scale that is being eased towards. The limits are checked on X alone, which stands for
    /// the other axes too.
    /// </summary>
    public Vector3 m_GotoScale;
    public OutlineController? m_Outline;
    public Curve m_MeltCurve = Curve.Constant(1);
    public Curve m_GainCurve = Curve.Constant(1);
    public EventList e_SizeTooSmall = new();
    public EventList e_OnSizeGain = new();
    public EventList e_OnSizeMelt = new();
    public PathFollower? m_Follower;
    public Vector3 m_StartScale;

    public float CurrentScale => Transform.LocalScale.X;
    public float CurrentGotoScale => m_GotoScale.X;
    public float MinSize => m_SizeLimits.X;
    public float MaxSize => m_SizeLimits.Y;

    public static float SecondsToValue(float seconds) => seconds / SecondsPerUnitOfSize;

    protected override void WhenCreated()
    {
        m_GotoScale = m_StartScale = Transform.LocalScale;
        m_Follower = FindAbove<PathFollower>();
    }

    protected override void EachPhysicsStep()
    {
        if (m_Follower is null)
            return;
        // This is the part of the remaining gap closed in one step: a curve value of 1, a step of
        // 0.02 s and a melt speed of 1 close 2% of it, so the change slows down as the target gets
        // near.
        var share = GetAdditionalMeltSpeed() * Clock.FixedDelta * m_MeltSpeed;
        Transform.LocalScale = Vector3.LerpClamped(Transform.LocalScale, m_GotoScale, share);
        if (m_Follower.FollowingPath)
            m_Outline?.SetColorFromGradient(GetScalePercent());
        if (CurrentScale < MinSize)
            SizeTooSmall();
    }

    /// <summary>
    /// With limits of 0 and 1.5, a scale of 0.75 gives 0.5. Sizes outside the limits are clamped to
    /// 0 or 1.
    /// </summary>
    public float GetScalePercent() => Scalar.Clamp01((CurrentScale - MinSize) / (MaxSize - MinSize));

    public float GetAdditionalMeltSpeed() => (FollowerIsOnSnowyPath() ? m_GainCurve : m_MeltCurve).Evaluate(GetScalePercent());

    public bool FollowerIsOnSnowyPath() => m_Follower is { FollowingPath: true, m_CurrentPathWrapper.m_PathType: PathType.Snowy };

    /// <summary>
    /// The value is in seconds. A ball that is not following a path neither gains nor melts.
    /// </summary>
    public void CheckMelting(float by_value)
    {
        if (FollowerIsOnSnowyPath())
            Gain(SecondsToValue(by_value));
        else if (m_Follower is { FollowingPath: true })
            Melt(SecondsToValue(by_value));
    }

    /// <summary>
    /// The event goes out before the target changes, and not at all at full size. The target is
    /// then capped: 1.4 plus 0.2 becomes 1.5, not 1.6.
    /// </summary>
    public void Gain(float by_value)
    {
        if (CurrentGotoScale >= MaxSize)
            return;
        e_OnSizeGain.Raise();
        m_GotoScale += new Vector3(by_value);
        if (CurrentGotoScale > MaxSize)
            m_GotoScale = new Vector3(MaxSize);
    }

    /// <summary>
    /// There is no floor here, because easing only approaches the target: the actual scale can drop
    /// below MinSize only while the target lies below it.
    /// </summary>
    public void Melt(float by_value)
    {
        m_GotoScale -= new Vector3(by_value);
        e_OnSizeMelt.Raise();
    }

    public void SizeTooSmall()
    {
        e_SizeTooSmall.Raise();
        RestartScale();
    }

    public void RestartScale() => Transform.LocalScale = m_GotoScale = m_StartScale;

    /// <summary>
    /// Only the target is reset, so the ball eases back to its starting size, while RestartScale
    /// jumps there at once.
    /// </summary>
    public void ResetValuesToDefault() => m_GotoScale = m_StartScale;

    public void DisableClosestCorner() => LevelScript.instance.OrNull()?.TryDisableNearestCorner(Transform.Position);
}
