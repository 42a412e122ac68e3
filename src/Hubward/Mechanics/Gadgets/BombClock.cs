namespace Hubward.Mechanics;

/// <summary>The bomb's clock face, whose hand goes round once in the level's time.</summary>
public sealed class BombClock : Component
{
    public SceneObject m_HandOfClock = null!;
    public Vector3 m_RotationVector = new(0, 0, 1);
    public Vector3 m_StartRotation;

    protected override void WhenCreated()
    {
        m_StartRotation = m_HandOfClock.Transform.LocalAngles;
        m_RotationVector = m_RotationVector.Normalised();
    }

    public void SetPercent(float percent) =>
        m_HandOfClock.Transform.LocalAngles = m_StartRotation + m_RotationVector * (percent * 360);

    public void Restart() => SetPercent(0);
}
