namespace Hubward.Mechanics;

/// <summary>One ring of a level: carries its events, swings in when the level starts and sinks away when it is won.</summary>
public class Ring : Component
{
    protected const float SecondsBetweenRings = 1.5f;
    private const float SwingDegrees = 90;
    private const float SinkDelay = 1;
    private const float SinkLengthFactor = 3.5f;
    private const float SunkDepth = 5;
    private const float HalfTurn = 180;

    /// <summary>0 is the outermost ring.</summary>
    public int number;

    public bool during_start_animation;
    public readonly IntEvent e_OnMoving = new();
    public readonly RingRotationEvent e_RotationUpdate = new();
    public readonly IntEvent e_OnMovementEnded = new();
    public readonly IntEvent e_OnWrongMovementTried = new();
    public readonly Vector3Event e_OnMovementTargetRotation = new();
    public readonly FullRingRotationInfoEvt e_OnRingRotationInfoGather = new();

    // What the end animation changes, so that a retry can take it back.
    private Vector3 _restingPosition;
    private SceneObject? _centreCylinder;
    private (Transform Tower, Transform? Parent, Vector3 Position, Quaternion Rotation)? _carried;

    public float CurrentRotation => Transform.LocalAngles.Z;

    public int GetNum() => number;

    /// <summary>The transform that the ring's wheel turns.</summary>
    public virtual Transform GetTarget() => Transform;

    public virtual int GetCylinderIndex() => 0;

    public virtual float GetCurrentRotation() => CurrentRotation;

    public virtual void StartAnimation(int mod, float anim_length, float wanted_rot, bool is_level_retry)
    {
        var end = new Vector3(0, 0, wanted_rot);
        if (!is_level_retry)
            Transform.Angles -= new Vector3(0, 0, SwingDegrees * Alternating(mod));

        during_start_animation = true;
        Transform.TweenAngles(end, anim_length, TurnMode.Shortest)
            .Eased(is_level_retry ? Ease.OutBack : Ease.OutCubic)
            .Unscaled()
            .WithId(Object)
            .OnComplete(EndSwing)
            .OnKill(() =>
            {
                if (!this.Exists())
                    return;

                GetTarget().LocalAngles = end;
                EndSwing();
            });
    }

    /// <summary>Cuts the swing-in short, leaving the ring at its start angle.</summary>
    public void ExternalStartAnimationEnd()
    {
        if (!during_start_animation)
            return;

        Tween.CompleteAll(Object);
        StartRoutine(Functions.WaitOneFrameTo(ReportAngle));
    }

    public virtual void EndAnimation(int mod, float anim_length)
    {
        PrepareTowers(mod);
        var wait = mod * SecondsBetweenRings + SinkDelay;
        StartRoutine(Move(wait, anim_length * SinkLengthFactor));
        StartRoutine(EndRotate(wait, anim_length * SinkLengthFactor, mod));
    }

    /// <summary>Stops the sinking, raises the ring again and leaves the towers as they were before the win.</summary>
    public virtual void UndoEndAnimation()
    {
        StopAllRoutines();
        Tween.KillAll(Transform);
        Transform.LocalPosition = _restingPosition;
        _centreCylinder.OrNull()?.Destroy();

        if (_carried is var (tower, parent, position, rotation))
        {
            tower.SetParent(parent);
            tower.LocalPosition = position;
            tower.LocalRotation = rotation;
        }

        _carried = null;
    }

    public IEnumerator<Wait> Move(float time_to_wait, float anim_length)
    {
        yield return Wait.RealSeconds(time_to_wait);
        Transform.TweenPosition(Transform.Position.WithZ(SunkDepth), anim_length);
    }

    public IEnumerator<Wait> EndRotate(float time_to_wait, float anim_length, int mod)
    {
        yield return Wait.RealSeconds(time_to_wait);

        // A half turn has no shorter way; asking for the full turn keeps neighbouring rings turning against each other.
        var end = Transform.LocalAngles + new Vector3(0, 0, HalfTurn * Alternating(mod));
        Transform.TweenAngles(end, anim_length, TurnMode.Full);
    }

    /// <summary>Hangs the level's tower under this ring, so that it sinks with it.</summary>
    public void AssignBgCylinderToTransform()
    {
        if (LevelScript.instance.OrNull()?.Converter?.m_BackgroundCylinder.OrNull()?.Transform is not { } tower)
            return;

        _carried ??= (tower, tower.Parent, tower.LocalPosition, tower.LocalRotation);
        tower.SetParent(Transform);
    }

    /// <summary>Gives the centre piece a tower of its own to stay up on.</summary>
    public void CreateCenterCylinder()
    {
        _centreCylinder = StaticInfo.PrefabInfo.p_BgCyllinders[GetCylinderIndex()].Instantiate();
        _centreCylinder.Transform.SetParent(LevelScript.instance.levelRings[^1].Transform);
    }

    protected override void WhenCreated() => _restingPosition = Transform.LocalPosition;

    protected void PrepareTowers(int mod)
    {
        if (mod != 0)
            return;

        AssignBgCylinderToTransform();
        CreateCenterCylinder();
    }

    private static int Alternating(int mod) => mod % 2 == 0 ? 1 : -1;

    private void EndSwing()
    {
        ReportAngle();
        during_start_animation = false;
    }

    private void ReportAngle() => LevelScript.instance.OrNull()?.OnRingRotationUpdate(number, GetTarget().LocalAngles.Z, true);
}
