namespace Hubward.Look;

/// <summary>Stands in for the accelerometer: the way its object faces is the way the device is held.</summary>
public sealed class GyroSimulator : Component
{
    public Vector3 m_CurrentValue = Vector3.Forward;
    public bool m_UseRemoteAcceleration = true;

    protected override void EachFrame() => m_CurrentValue = Transform.Forward;

    public Vector3 GetAcceleration() => m_UseRemoteAcceleration ? InputState.Acceleration : m_CurrentValue = Transform.Forward;
}
