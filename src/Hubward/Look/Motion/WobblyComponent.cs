/*
 * Tilts a part against the movement that its WobblyBase measures. Each frame the base passes the
 * reversed heading and the speed to UpdateComponent. ComputeVariablesBasedOnVelocity first renews
 * the remembered speed and the time since the stop, then these set the size of the lean, and
 * LookAtPosition turns the transform. The angles returned are what the simple parts copy.
 */
namespace Hubward.Look;

/// <summary>A part that leans against its object's movement, and swings back to rest after a stop.</summary>
public sealed class WobblyComponent : WobblyComponentSimple
{
    private const int TIME_NOT_SET = -1;
    private const float SettlingSpeedUp = 10;
    private const float NearlySettled = 0.25f;

    public float m_HeightOffset = 1;
    public Curve m_DampenCurve = Curve.Linear((0, 1), (1, 0));
    public float m_DampenTime = 1;
    public float m_VelocityMax = 10;
    public float m_WobblyAngle = 30;
    public float m_SlerpSpeed = 1;
    public Vector3 m_AdditionalRotationValue;

    /// <summary>
    /// The strength of the lean comes from this speed, which is held through a stop. Set averages,
    /// so from 0 a steady 8 reads 4, 6, then 7.
    /// </summary>
    private readonly WobblyVelocity m_LastMaxVelocity = new();
    private readonly WobblyVelocity m_FrameMaxVelocity = new();
    private Quaternion m_DefaultRotation;
    private WobblyBase m_Base = null!;
    private float m_MaxTargetDistance = 1;
    private float m_TimeOfStopping = TIME_NOT_SET;
    private float m_TimeFromStop;
    private float m_CurveValue = -1;
    private float m_T = -1;
    private float m_Mod;

    protected override void WhenCreated()
    {
        m_DefaultRotation = Transform.LocalRotation;
        m_Base = FindAbove<WobblyBase>()!;
        // Sideways reach at the full angle: height 1 and 30 degrees give 0.577. A remembered speed
        // of 5 out of 10 halves that to 0.289, a tilt of about 16 degrees.
        m_MaxTargetDistance = m_HeightOffset * MathF.Tan(m_WobblyAngle * Scalar.DegToRad);
        m_LastMaxVelocity.m_VelocityLifetime = m_DampenTime;
    }

    /// <summary>Leans one frame further, and gives the new local angles.</summary>
    public Vector3 UpdateComponent(Vector3 direction, float velocity)
    {
        // A NaN let through would stay in the running averages for good.
        if (!float.IsFinite(velocity))
            return Transform.LocalAngles;

        ComputeVariablesBasedOnVelocity(velocity);
        m_Mod = m_MaxTargetDistance * (m_LastMaxVelocity.m_Velocity / m_VelocityMax);
        var speed = m_SlerpSpeed;
        if (!m_Base.ValidVelocity(velocity))
        {
            // With a dampen time of 1, a quarter of a second after the stop gives 0.25, and the
            // default curve then leaves 0.75 of the lean.
            m_T = Math.Clamp(m_TimeFromStop, 0, m_DampenTime) / m_DampenTime;
            m_CurveValue = m_DampenCurve.Evaluate(m_T);
            m_Mod *= m_CurveValue * m_Base.GetVelocityMultiplier(m_LastMaxVelocity.m_Velocity);
            speed *= SettlingSpeedUp;
        }
        LookAtPosition(direction.Normalised() * m_Mod, speed);
        return Transform.LocalAngles;
    }

    /// <summary>
    /// At rest, m_T still holds the previous frame's value here, because UpdateComponent renews it
    /// only afterwards.
    /// </summary>
    public void ComputeVariablesBasedOnVelocity(float velocity)
    {
        m_FrameMaxVelocity.Set(Math.Clamp(velocity, 0, m_VelocityMax));
        var moving = m_Base.ValidVelocity(velocity);
        if (moving)
        {
            m_TimeFromStop = m_T = 0;
            m_CurveValue = 1;
            m_TimeOfStopping = TIME_NOT_SET;
        }
        else
        {
            // Only the first resting frame stamps the time; later ones measure from it.
            if (m_TimeOfStopping == TIME_NOT_SET)
                m_TimeOfStopping = Clock.Time;
            m_TimeFromStop = Clock.Time - m_TimeOfStopping;
        }

        // The swing after a stop keeps the strength of the run before it, until it has died out.
        if ((moving || m_T == 1) && m_FrameMaxVelocity.GreaterThan(m_LastMaxVelocity))
            m_LastMaxVelocity.Set(m_FrameMaxVelocity.m_Velocity);
    }

    public void LookAtPosition(Vector3 target_offset, float slerp_speed)
    {
        var step = Clock.Delta * slerp_speed;
        var aim = Vector3.Back * m_HeightOffset + target_offset;
        var leaning = Rotation.Look(aim, Transform.Up) * Rotation.FromAngles(m_AdditionalRotationValue);
        Transform.Rotation = Rotation.Slerp(Transform.Rotation, leaning, step);
        // With the default curve this begins in the last quarter of the dampen time. While moving
        // the value is 1, so nothing pulls the part back.
        if (MathF.Abs(m_CurveValue) < NearlySettled)
            Transform.LocalRotation = Rotation.Slerp(Transform.LocalRotation, m_DefaultRotation, step);
    }
}
