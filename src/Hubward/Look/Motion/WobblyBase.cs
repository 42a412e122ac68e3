namespace Hubward.Look;

/// <summary>Measures how its object moves, and lets the wobbling parts lean against that.</summary>
public sealed class WobblyBase : IUpdatetable
{
    private const float SlowestHeading = 0.05f;
    private const float SofteningRate = 5;

    public float m_VelocityMin = 5;
    public Curve m_VelocityLimits = Curve.Constant(1);
    public WobblyComponent m_MainItem = null!;
    public List<WobblyComponentSimple> m_SimpleItems = [];
    public float m_Velocity;
    public Vector3 m_Direction;

    private Vector3 m_LastPosition;

    protected override void WhenStarted() => m_LastPosition = Transform.Position;

    public override void FrameUpdate()
    {
        ComputeVelocity();
        var angles = m_MainItem.UpdateComponent(-m_Direction, m_Velocity);
        foreach (var item in m_SimpleItems)
            item.SimpleComponentUpdate(angles);
    }

    public void ComputeVelocity()
    {
        // While time stands still there is no speed to measure.
        if (Clock.Delta > 0)
        {
            var velocity = (Transform.Position - m_LastPosition) / Clock.Delta;
            AssignVelocity(velocity.Length());
            if (m_Velocity > SlowestHeading)
                m_Direction = velocity.WithZ(0).Normalised();
        }
        m_LastPosition = Transform.Position;
    }

    /// <summary>Takes the speed, softening a jump between resting and moving.</summary>
    public void AssignVelocity(float value)
    {
        var crossesThreshold = m_Velocity > m_VelocityMin != value > m_VelocityMin;
        m_Velocity = crossesThreshold ? Scalar.Lerp(m_Velocity, value, Clock.Delta * SofteningRate) : value;
    }

    /// <summary>Whether the object itself moves; the argument is not consulted.</summary>
    public bool ValidVelocity(float velocity) => m_Velocity > m_VelocityMin;

    public float GetVelocityMultiplier(float velocity) => float.IsFinite(velocity) ? m_VelocityLimits.Evaluate(velocity) : 0;
}
