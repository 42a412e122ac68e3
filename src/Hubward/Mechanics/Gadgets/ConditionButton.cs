/*
 * Turns drags and calls from code into flips of the level's path condition, and keeps the lever
 * arm and the lit lines in step with it. The arm rests at plus or minus m_LeverAngle, and
 * m_LastLeverAngle holds the rest that was last switched to. Changes by hand and through
 * TryChangeCondition are compared with it, so that one swing flips the condition once. The flips
 * meet in InvokeConditionChange, which informs the level, plays the effects and repaints the
 * lines.
 */
namespace Hubward.Mechanics;

/// <summary>The lever that switches a level's conditional paths.</summary>
public sealed class ConditionButton : HolderAddition
{
    public List<LineRenderer> m_Lines = [];
    public bool m_CurrentConditionFullfilled;
    public Transform m_Lever = null!;
    public Transform m_UIHandle = null!;
    /// <summary>
    /// Must not be zero, since SwingTo divides by it.
    /// </summary>
    public float m_LeverAngle = 30;
    /// <summary>
    /// How far past the middle the arm must be for a drag to switch before the finger lifts.
    /// </summary>
    public float m_EffectThreshold = 15;
    public float m_ToleranceThreshold = 5;
    public float m_FullTransitionTime = 1;
    public float m_SwipeMultiplier = 1;
    public Transform[] m_TransformLimits = new Transform[2];
    public Material m_Material_ON = null!;
    public Material m_Material_OFF = null!;
    public EventList e_ConditionChange = new();
    public float m_LastLeverAngle;
    public float m_CurrentSwipeLength;

    private bool dragged;

    /// <summary>The lever's sound keys.</summary>
    public static class Sounds
    {
        public const string s_ConditionChangeSound = "lever";
    }

    private bool IsLocked => LockManager.IsLocked(Object);

    public override float GetHolderElementWidth() => 1;

    public override bool GetHolderCanBeEnabled(LevelScript level) => level.m_ContainsConditionalPaths;

    protected override void WhenStarted()
    {
        m_LastLeverAngle = GetCurrentLeverAngle();
        LevelGameHolder.instance.e_OnStartup.Add(ResetLeverAngle);
    }

    public override void OnTouchStarted()
    {
        if (!IsLocked)
            m_CurrentSwipeLength = 0;
    }

    public override void OnTouchDrag()
    {
        if (m_GameTouch is not { m_Type: EGameTouchType.Drag } touch || IsLocked)
            return;
        // Stays set if a lock arrives in mid-drag, so that OnTouchEnded still brings the arm back
        // to rest.
        dragged = true;
        // A swing still running would pull the arm away from the finger.
        Tween.KillAll(m_Lever);
        m_CurrentSwipeLength += touch.m_SwipeLength.Y / Screen.Height * m_SwipeMultiplier;
        var height = touch.m_WorldClickPos.Y + m_CurrentSwipeLength;
        // The first limit must be the lower one, because Math.Clamp throws when the minimum
        // exceeds the maximum.
        LookAt(Math.Clamp(height, m_TransformLimits[0].Position.Y, m_TransformLimits[1].Position.Y));
        CheckForMidConditionChange();
    }

    // Wherever the finger leaves the arm, it comes to rest on the side that matches the paths.
    public override void OnTouchEnded()
    {
        if (!dragged)
            return;
        dragged = false;
        // A lock that came during the drag sends the arm back without switching.
        if (IsLocked)
            SwingTo(m_LastLeverAngle);
        else
            SwitchByHandTo(SnapLever(to_closer: true));
    }

    public void CheckForMidConditionChange()
    {
        var angle = GetCurrentLeverAngle();
        // With the default angles, 16 degrees leads to the rest at 30 and switches if the last
        // rest was -30; further calls on that side change nothing.
        if (MathF.Abs(angle) >= m_EffectThreshold)
            SwitchByHandTo(NearestRest(angle));
    }

    public void ChangeCondition()
    {
        InvokeConditionChange();
        // Read after the flip, so the arm goes to the side of the new state: positive for on.
        m_LastLeverAngle = m_CurrentConditionFullfilled ? m_LeverAngle : -m_LeverAngle;
        SwingTo(m_LastLeverAngle);
    }

    public void TryChangeCondition(bool action_with_swipe)
    {
        // From a rest at -30, false picks the far side at 30 and switches, while true picks -30
        // again and changes nothing.
        var rest = SnapLever(action_with_swipe);
        if (AnglesSimilar(rest, m_LastLeverAngle))
            return;
        m_LastLeverAngle = rest;
        InvokeConditionChange();
    }

    public void InvokeConditionChange()
    {
        m_CurrentConditionFullfilled = !m_CurrentConditionFullfilled;
        // The level comes before UpdateLines, which reads the state from the level and not from
        // this lever.
        LevelScript.instance.OrNull()?.ConditionChange(m_CurrentConditionFullfilled);
        SoundManager.Instance.OrNull()?.PlaySound(Sounds.s_ConditionChangeSound);
        HapticFeedback.Instance.OrNull()?.Play(HapticVibration.Pop);
        UpdateLines();
    }

    /// <summary>Swings the arm to the nearer or the farther resting angle, and answers with that angle.</summary>
    public float SnapLever(bool to_closer)
    {
        var nearest = NearestRest(SignedArmAngle());
        if (MathF.Abs(nearest) < 1)
            nearest = m_LeverAngle;
        var target = to_closer ? nearest : -nearest;
        SwingTo(target);
        return target;
    }

    public void ResetLeverAngle()
    {
        Tween.KillAll(m_Lever);
        m_LastLeverAngle = -m_LeverAngle;
        // Set directly, without a swing, a sound or a call to the level.
        m_Lever.LocalAngles = m_Lever.LocalAngles.WithX(-m_LeverAngle);
        m_CurrentConditionFullfilled = false;
        UpdateLines();
    }

    /// <summary>Lights the even lines while the condition is off, and the odd ones while it is on.</summary>
    public void UpdateLines()
    {
        var state = LevelScript.instance.Exists() && LevelScript.instance.m_CurrentConditionState;
        for (var i = 0; i < m_Lines.Count; i++)
            m_Lines[i].SharedMaterial = int.IsOddInteger(i) == state ? m_Material_ON : m_Material_OFF;
    }

    public bool AnglesSimilar(float first, float second) => MathF.Abs(first - second) < m_ToleranceThreshold;

    public void LookAt(float y_axis) => m_Lever.LookAt(m_Lever.Position.WithY(y_axis) + Vector3.Back, Vector3.Up);

    /// <summary>
    /// Brings angles from the upper end of the circle below zero: 330 becomes -30, while 20 stays.
    /// </summary>
    public float GetCurrentLeverAngle() => m_Lever.LocalAngles.X is var angle && angle > 90 ? angle - 360 : angle;

    private float SignedArmAngle() => Scalar.DeltaAngle(0, m_Lever.LocalAngles.X);

    /// <summary>
    /// Shifts the angle so that the rests fall on multiples of the full swing: with 30, an angle of
    /// 12 becomes 42, rounds to 60 and gives 30, while -12 becomes 18, rounds to 0 and gives -30.
    /// </summary>
    private float NearestRest(float angle) => Functions.RoundTo(angle + m_LeverAngle, 2 * m_LeverAngle) - m_LeverAngle;

    private void SwitchByHandTo(float rest)
    {
        if (AnglesSimilar(rest, m_LastLeverAngle))
            return;
        m_LastLeverAngle = rest;
        // Listeners are called before the flip and still see the old m_CurrentConditionFullfilled,
        // but already the new m_LastLeverAngle.
        e_ConditionChange.Raise();
        InvokeConditionChange();
    }

    private void SwingTo(float angle)
    {
        Tween.KillAll(m_Lever);
        // Keeps the speed even: 15 degrees of a 60 degree swing take a quarter of the full time.
        var seconds = m_FullTransitionTime * MathF.Abs(angle - SignedArmAngle()) / (2 * m_LeverAngle);
        m_Lever.TweenLocalRotation(Rotation.FromAngles(m_Lever.LocalAngles.WithX(angle)), seconds).Unscaled();
    }
}
