namespace Hubward.Mechanics;

// Speed and direction of travel.
public partial class PathFollower
{
    private const float KeepCurrentMultiplier = -1;
    private const float WeakestRebound = 0.6f;

    public float BaseMult
    {
        get => m_SpeedMults[ESpeedMultiplierType.Base];
        set => m_SpeedMults[ESpeedMultiplierType.Base] = value;
    }

    public bool IsCurrentPathValid =>
        m_CurrentPath is not null && m_CurrentPathPoint > 0 && m_CurrentPathPoint < m_CurrentPath.Count;

    public float GetSpeedMultiplier()
    {
        var product = 1f;
        foreach (var (_, multiplier) in m_SpeedMults)
            product *= multiplier;
        return product;
    }

    public float GetCurrentSpeed() => m_Speed * GetSpeedMultiplier();

    public void SetSpeedMult(float value, ESpeedMultiplierType type) => m_SpeedMults[type] = value;

    public void ResetAnimMult()
    {
        Tween.KillAll(this);
        SetSpeedMult(1, ESpeedMultiplierType.Animation);
    }

    public void TweenAnimMultOverTime(float time) =>
        Tween.Value(
                this,
                () => m_SpeedMults[ESpeedMultiplierType.Animation],
                value => SetSpeedMult(value, ESpeedMultiplierType.Animation),
                0,
                time)
            .Eased(Ease.InOutQuart).WithId(this);

    /// <summary>Eases the base multiplier towards its goal. The ball turns round as the multiplier passes zero.</summary>
    public void UpdateSpeedMult()
    {
        var wasNegative = BaseMult < 0;
        BaseMult = Scalar.Lerp(BaseMult, m_SpeedMultGOTO, Scalar.Clamp01(Clock.FixedDelta * m_GotoMultiplier));
        if (BaseMult < 0 == wasNegative)
            return;
        m_SpeedMultGOTO = -m_SpeedMultGOTO;
        BaseMult = MathF.Abs(BaseMult);
        TurnRound();
    }

    public virtual void StartedMovementOnPath(PathLogic path) =>
        m_SpeedMultGOTO = path.OnEnterMovementChange(this, path.isInInverseDirection);

    public virtual void EndedMovementOnPath(PathLogic path) => m_SpeedMultGOTO = 1;

    public virtual void MovingOnDirectional(bool upstream)
    {
        if (upstream)
            m_IsReversing = true;
        RunSpeedRoutine(upstream ? BackupRoutine() : ChangeSpeedRoutine(DEFAULT_SPEEDUP_VALUE));
    }

    /// <summary>Gives the ball a speed at once, from which it eases back to its own.</summary>
    public void ChangeSpeedTo(float speed)
    {
        StopRoutine(m_CoSpeedChange);
        if (speed > GetCurrentSpeed())
            RunSpeedRoutine(m_IsReversing ? BackupRoutine() : ChangeSpeedRoutine(speed / m_Speed));
        else if (m_IsReversing)
            TurnRound();
        else
            BaseMult = MathF.Min(BaseMult, speed / m_Speed);
    }

    public IEnumerator<Wait> ChangeSpeedRoutine(float start_speed_mult = KeepCurrentMultiplier)
    {
        if (start_speed_mult != KeepCurrentMultiplier)
            BaseMult = start_speed_mult;
        m_SpeedMultGOTO = 1;
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> BackupRoutine()
    {
        m_SpeedMultGOTO = -1;
        yield return Wait.Frame;
    }

    public void ReplaceRoutine(Routine? to_replace, Routine? replace_with) => StopRoutine(to_replace);

    public void ReverseDirection()
    {
        StopRoutine(m_CoSpeedChange);
        if (m_CurrentPathWrapper is not { } path)
            return;
        m_SpeedMultGOTO = path.OnEnterMovementChange(this, !path.isInInverseDirection);
        TurnRound();
    }

    /// <summary>Bounces off an obstacle.</summary>
    public void Rebound()
    {
        ReverseDirection();

        // A one-way path brings the ball back ever more slowly; once a bounce no longer cleared the obstacle,
        // it would roll through.
        if (m_SpeedMultGOTO < 0)
            BaseMult = MathF.Max(BaseMult, WeakestRebound);
    }

    public void ReverseDirectionWithRoutine(bool should_use_co)
    {
        m_IsReversing = should_use_co;
        if (should_use_co)
            RunSpeedRoutine(BackupRoutine());
        else
            ReverseDirection();
    }

    public void SetReversedPath()
    {
        // The list is shared with the path, so it is not reversed in place.
        m_CurrentPath = [.. m_CurrentPath!];
        m_CurrentPath.Reverse();
        MovingDirectionChanged(0, one_time_path_check: true);
    }

    /// <summary>Sets whether the ball rolls face first (1) or backwards (-1); 0 flips it.</summary>
    public void MovingDirectionChanged(int value, bool one_time_path_check)
    {
        m_MovingDirection = value == 0 ? -m_MovingDirection : value;
        e_OnReversedMovement.Raise(m_MovingDirection);
        if (one_time_path_check && m_CurrentPathWrapper?.IsOnFor(this) == false)
            Despawn();
    }

    /// <summary>The direction in which the current path ends.</summary>
    public Vector3 GetDirection() =>
        m_CurrentPath is [.., var beforeLast, var last] ? (last.Position - beforeLast.Position).Normalised() : Transform.Forward;

    public Vector3 GetCurrentDirection() =>
        IsCurrentPathValid ? (NextPoint - m_CurrentPath![m_CurrentPathPoint - 1].Position).Normalised() : Transform.Forward;

    /// <summary>The direction of travel in the frame of the ball's ring.</summary>
    public Vector3 GetCurrentRelativeDirection() =>
        Rotation.FromAngles(0, 0, -(m_CurrentRingParent?.CurrentRotation ?? 0)).Rotate(GetCurrentDirection());

    private void TurnRound()
    {
        if (m_CurrentPath is null)
            return;
        m_CurrentPathPoint = m_CurrentPath.Count - m_CurrentPathPoint;
        SetReversedPath();
    }

    private void RunSpeedRoutine(IEnumerator<Wait> routine)
    {
        StopRoutine(m_CoSpeedChange);
        m_CoSpeedChange = StartRoutine(routine);
    }
}
