namespace Hubward.Tools;

/// <summary>The mouse in this frame and the last, in screen pixels.</summary>
public sealed class PEInput
{
    public Vector3 m_LastMousePos;
    public Vector3 m_MousePos;
    public Vector3 m_MouseDelta;
}
