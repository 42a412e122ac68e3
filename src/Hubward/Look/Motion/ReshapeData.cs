namespace Hubward.Look;

/// <summary>A part and the factors by which it is stretched.</summary>
public sealed class ReshapeData
{
    public Transform m_Target = null!;
    public Vector3 m_Value = Vector3.One;
}
