namespace Hubward.Look;

/// <summary>A transform's world pose and local scale at one moment.</summary>
public struct STransformSnapshot(Transform transform)
{
    public Vector3 m_Position = transform.Position;
    public Vector3 m_Scale = transform.LocalScale;
    public Quaternion m_Rotation = transform.Rotation;

    public readonly void SetTransform(Transform target)
    {
        target.Position = m_Position;
        target.Rotation = m_Rotation;
        target.LocalScale = m_Scale;
    }
}
