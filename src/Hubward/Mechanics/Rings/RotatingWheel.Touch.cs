namespace Hubward.Mechanics;

// One touch from its start to its end, and how it is passed on to linked wheels.
public partial class RotatingWheel
{
    private bool m_TouchStartedFlag;
    private int m_LastFrameUpdate;

    // The wheel's own finger and each driver it is linked to count once. The ring is let go with the last of them.
    private int _holders;

    public override void OnTouchStarted()
    {
        // A finger that begins again without having lifted replaces its hold.
        OnTouchEnded();

        m_BeingTouched = true;
        if (HasRingConnections())
            m_TargetRing?.ExternalStartAnimationEnd();
        TouchStartBehaviour();

        if (RotationRequirements())
            AddRingsToIgnore();
        foreach (var wheel in ConnectedWheels())
        {
            wheel.m_TargetRing?.ExternalStartAnimationEnd();
            wheel.TouchStartBehaviour();
        }
    }

    public override void OnTouchDrag()
    {
        if (!m_BeingTouched)
            return;

        TouchSwipeBehaviour(null);
        if (!RotationRequirements())
            return;

        foreach (var wheel in m_ConnectedWheelsRigid)
            wheel.TouchSwipeBehaviour(m_GameTouch);
        var inverted = GetInvertedTouch();
        foreach (var wheel in m_ConnectedWheelsInverse)
            wheel.TouchSwipeBehaviour(inverted);
    }

    public override void OnTouchClicked()
    {
        // A flick that takes the ring to another step is as quick as a tap, but must not set off a ball near its end.
        var turned = MathF.Abs(Scalar.DeltaAngle(m_LastStationaryRotation.Z, m_LastTrueRotation.Z));
        if (m_GameTouch is { } touch && turned < GetRoundUpAngle() / 2)
            LevelScript.instance.CreateClickArea(touch.m_Touch.Position);
    }

    public override void OnTouchEnded()
    {
        if (!m_BeingTouched || m_GameTouch is not { } touch)
            return;

        m_BeingTouched = false;
        TouchEndBehaviour(touch.m_TrueTouch, null, round_up: true);
        var upwards = !IsSettlingDownwards();
        foreach (var wheel in m_ConnectedWheelsRigid)
            wheel.TouchEndBehaviour(true, touch, round_up: upwards);
        var inverted = GetInvertedTouch();
        foreach (var wheel in m_ConnectedWheelsInverse)
            wheel.TouchEndBehaviour(true, inverted, round_up: !upwards);

        RemoveRingsFromIgnored();
    }

    /// <summary>Ends the wheel's hold as if the finger had lifted; the real lift then does nothing more.</summary>
    public void OnTouchEnededExternal()
    {
        if (m_BeingTouched)
            OnTouchEnded();
        else if (m_GameTouch is { } borrowed)
            TouchEndBehaviour(borrowed.m_TrueTouch, borrowed, round_up: true);
    }

    /// <summary>Drops every hold and stops every movement, without settling: the ring is about to be set for a new play.</summary>
    public virtual void Halt()
    {
        Tween.KillAll(target);
        if (_holders == 0)
            return;

        RemoveRingsFromIgnored();
        m_BeingTouched = false;
        m_GameTouch = null;
        _holders = 0;
        LetGo();
    }

    public virtual void TouchStartBehaviour()
    {
        if (_holders++ > 0)
            return;

        SetMovingOfAffectedFollowers(false);
        m_Moved = false;
        m_TouchStartedFlag = true;
        m_LastTrueRotation = m_LastStationaryRotation = target.LocalAngles;
        s_CurrentlyMovingRings |= GetTargetNumberPow();
    }

    /// <summary>One step of a swipe, by the wheel's own hold or by that of the wheel that drives it.</summary>
    public virtual void TouchSwipeBehaviour(GameTouch? fake_touch)
    {
        if (_holders == 0 || !FrameCheck())
            return;

        var own = m_GameTouch;
        m_GameTouch = fake_touch ?? own;
        if (!IsLocked())
        {
            if (allowRotation)
                FollowSwipe();
            else
                RefuseSwipe();
        }

        if (m_BeingTouched)
            m_GameTouch = own;
    }

    public virtual void TouchEndBehaviour(bool withTouch, GameTouch? fake_touch, bool round_up)
    {
        if (_holders == 0 || --_holders > 0)
            return;

        m_GameTouch = fake_touch ?? m_GameTouch;
        SetMovingOfAffectedFollowers(true);
        LetGo();

        if (!m_Moved && m_TargetRing is not { during_start_animation: true })
        {
            m_TargetRing?.e_RotationUpdate.Raise(m_TargetRing.number, target.LocalAngles.Z, true);
        }
        else
        {
            m_TargetRing?.ExternalStartAnimationEnd();
            if (RotationRequirements())
                RotateToEnd(round_up, automated_action: fake_touch is not null, with_sounds: true);
        }

        // Nobody else would clear a borrowed hold, and while it stays the wheel refuses every other finger.
        if (fake_touch is not null)
            m_GameTouch = null;
    }

    /// <summary>True once in each frame, so that a wheel that is both held and driven takes one step only.</summary>
    public bool FrameCheck()
    {
        if (m_LastFrameUpdate >= Clock.FrameCount)
            return false;

        m_LastFrameUpdate = Clock.FrameCount;
        return true;
    }

    public GameTouch GetInvertedTouch()
    {
        m_GameTouch!.m_SwipeLength *= -1;
        return m_GameTouch;
    }

    private void LetGo()
    {
        s_CurrentlyMovingRings &= ~GetTargetNumberPow();
        m_TouchStartedFlag = false;
        m_CurrentSpeed = 0;
        m_TargetRing?.e_OnMovementEnded.Raise(m_TargetRing.number);
    }

    private void RefuseSwipe()
    {
        if (m_TargetRing is null)
            return;

        m_TargetRing.e_OnWrongMovementTried.Raise(m_TargetRing.number);
        if (!m_TouchStartedFlag)
            return;

        m_TouchStartedFlag = false;
        LevelScript.instance.InvokeTaskEvent(TaskType.GameError, -1);
    }
}
