namespace Hubward.Look;

/// <summary>Keeps its object facing a target, within the play plane.</summary>
public sealed class LookAtTransform : Component
{
    public Transform? m_Target;
    public Vector3 m_Up;

    protected override void EachPhysicsStep()
    {
        if (m_Target.OrNull() is { } target)
            Transform.LookAt(target.Position.WithZ(Transform.Position.Z), m_Up);
    }
}
