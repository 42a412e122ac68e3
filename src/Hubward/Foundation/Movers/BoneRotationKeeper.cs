namespace Hubward.Foundation;

/// <summary>Holds its object at fixed local angles, whatever an animation does to it.</summary>
public sealed class BoneRotationKeeper : Component
{
    public Vector3 m_Rotation;

    protected override void AfterFrame() => Transform.LocalAngles = m_Rotation;
}
