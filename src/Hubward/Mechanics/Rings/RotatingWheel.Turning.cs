namespace Hubward.Mechanics;

// From swipes to angles: following the finger, snapping and settling.
public partial class RotatingWheel
{
    private const float SlowSwipeShare = 0.0075f;
    private const float SnapBandDegrees = 3;
    private const float FullSpeedDegrees = 10;
    private const float BriskStepDegrees = 0.5f;
    private const float BriskSmoothing = 1;
    private const float GentleSmoothing = 4;
    private const float RestingVelocity = 0.05f;
    private const float MidpointBandDegrees = 1;
    private const float SettleSeconds = 0.25f;
    private const int AngleDecimals = 2;

    private Tween? _settling;
    private Vector3 _settlingEnd;

    private bool IsSettling => _settling is { IsActive: true };

    public virtual void RotateTarget(Vector3 strength) => target.Rotate(strength);

    public virtual void RotateTargetEnd(Vector3 rotation, bool with_sounds)
    {
        Tween.KillAll(target);
        _settlingEnd = rotation;
        _settling = target.TweenAngles(rotation, SettleSeconds, TurnMode.Shortest)
            .Unscaled()
            .OnComplete(() => m_TargetRing?.e_RotationUpdate.Raise(m_TargetRing.number, target.LocalAngles.Z, with_sounds));
    }

    /// <summary>Lets the ring settle, and reports the turn.</summary>
    public void RotateToEnd(bool round_up, bool automated_action, bool with_sounds)
    {
        if (!allowRotation)
            return;

        // A ring caught in its swing-in belongs at its start angle, not at whichever quarter it happens to pass.
        m_TargetRing?.ExternalStartAnimationEnd();

        // A ring that is settling already keeps its goal: deciding again at a midpoint could part it from its linked rings.
        var end = IsSettling ? _settlingEnd : FindEndRotation(round_up, pushAtMidpoint: automated_action || IsHoldResting());
        RotateTargetEnd(end, with_sounds);
        InvokeOnMovementTargetRotation(end);
        m_TargetRing?.e_OnRingRotationInfoGather.Raise(
            new(m_TargetRing.number, m_LastStationaryRotation.Z, end.Z, automated_action));
    }

    public void ForceRotateTo(Vector3 rotation) => RotateTargetEnd(rotation, with_sounds: true);

    public void InvokeOnMovementTargetRotation(Vector3 val) => m_TargetRing?.e_OnMovementTargetRotation.Raise(val);

    /// <summary>The nearest step. From a midpoint, a ring at rest goes the given way, and a moving one to the even step.</summary>
    public Vector3 GetEndRotation(bool round_up) => FindEndRotation(round_up, pushAtMidpoint: IsHoldResting());

    /// <summary>Reduces an angle to at most one settling step.</summary>
    public float SimplifyRotation(float rotation)
    {
        var step = GetRoundUpAngle();
        if (rotation < 0)
            rotation += 360;
        while (rotation > step)
            rotation -= step;
        return rotation < 0 ? rotation + step : rotation;
    }

    public float SnapToAngle(float angle)
    {
        var nearest = MathF.Round(angle / GetSnapAngle()) * GetSnapAngle();
        return MathF.Abs(angle - nearest) <= SnapBandDegrees ? nearest : angle;
    }

    /// <summary>+1 when the current swipe step goes anticlockwise round the ring's centre on the screen, else -1.</summary>
    public float GetRotationDirection()
    {
        var swipe = m_GameTouch!.m_SwipeLength;
        var toCentre = Camera.Main!.WorldToScreen(target.Position).XY() - m_GameTouch.m_Touch.Position;
        var anticlockwise = MathF.Abs(swipe.X) > MathF.Abs(swipe.Y)
            ? swipe.X >= 0 == toCentre.Y > 0
            : swipe.Y >= 0 != toCentre.X > 0;
        return anticlockwise ? 1 : -1;
    }

    public void UpdateCurrentSpeed(float temporary_speed)
    {
        var smoothing = MathF.Abs(temporary_speed) > BriskStepDegrees ? BriskSmoothing : GentleSmoothing;
        m_CurrentSpeed = Scalar.Lerp(m_CurrentSpeed, temporary_speed, smoothing * Clock.RealDelta);
    }

    public float GetSpeedPercent() => Scalar.Clamp01(MathF.Abs(m_CurrentSpeed) / FullSpeedDegrees);

    /// <summary>Ends whatever still moves the ring by itself.</summary>
    protected virtual void StopSettling() => Tween.KillAll(target);

    private bool IsHoldResting() => (m_GameTouch?.Velocity ?? 0) < RestingVelocity;

    private bool IsSettlingDownwards() => IsSettling && Scalar.DeltaAngle(target.Angles.Z, _settlingEnd.Z) < 0;

    private Vector3 FindEndRotation(bool roundUp, bool pushAtMidpoint)
    {
        // Without the noise of reading an angle back, a ring snapped to 45 degrees is at an exact half.
        var angle = MathF.Round(target.Angles.Z, AngleDecimals);
        var step = GetRoundUpAngle();
        var snap = GetSnapAngle();

        var atMidpoint = !LevelScript.instance.m_IsRectangular && MathF.Abs(SimplifyRotation(angle) - snap) < MidpointBandDegrees;
        if (pushAtMidpoint && atMidpoint)
            angle += roundUp ? snap : -snap;

        return new(0, 0, Scalar.RoundToInt(angle / step) * step);
    }

    private void FollowSwipe()
    {
        StopSettling();
        var length = m_GameTouch!.m_SwipeLength.Length();
        if (length >= GameTouchManager.DEAD_SWIPE || m_Moved)
        {
            m_Moved = true;
            TurnBySwipe(length / Screen.Width);
        }

        m_TargetRing?.e_OnMoving.Raise(m_TargetRing.number);
    }

    private void TurnBySwipe(float shareOfScreen)
    {
        var step = shareOfScreen * GetRotationDirection() * GetSwipeModifier();
        target.LocalAngles = m_LastTrueRotation;
        RotateTarget(new(0, 0, step));
        UpdateCurrentSpeed(step);
        m_LastTrueRotation = target.LocalAngles;
        if (shareOfScreen > SlowSwipeShare)
            return;

        target.LocalAngles = m_LastTrueRotation.WithZ(SnapToAngle(m_LastTrueRotation.Z));
        m_TargetRing?.e_RotationUpdate.Raise(m_TargetRing.number, target.LocalAngles.Z, true);
    }
}
