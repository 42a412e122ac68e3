namespace Hubward.Look;

/// <summary>A slider made of meshes, which stays at its authored value.</summary>
public sealed class MeshSlider : Component
{
    public float m_Value;
    public Transform? m_Handle;
    public Transform? m_Background;

    public float Value => m_Value;

    protected override void WhenCreated() => m_Handle = FindBelow<MeshRenderer>()?.Transform ?? m_Handle;

    /// <summary>Does nothing: the handle does not move.</summary>
    public void SetValue(float value)
    {
    }
}
