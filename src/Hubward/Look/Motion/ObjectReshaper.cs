/*
 * Returns the listed parts to a scale of one and then multiplies in their stretch, so that the
 * factors don't build up from frame to frame.
 */
namespace Hubward.Look;

/// <summary>Stretches parts after their animation has run, so that one set of clips serves several builds.</summary>
public sealed class ObjectReshaper : IUpdatetable
{
    public bool m_ResetOnUpdate = true;
    public List<ReshapeData> m_Reshapes = [];

    protected override void EachFrame()
    {
        // Resetting here leaves room for an animation to write its scale before FrameUpdate
        // stretches it; with the flag off, the reset comes just before the stretch and discards
        // that scale.
        if (m_ResetOnUpdate)
            ResetToOne();
    }

    public override void FrameUpdate()
    {
        if (!m_ResetOnUpdate)
            ResetToOne();
        Reshape();
    }

    public void ResetToOne()
    {
        foreach (var reshape in m_Reshapes)
            reshape.m_Target.LocalScale = Vector3.One;
    }

    public void Reshape()
    {
        // Without a reset in between, a factor of 1.2 would give 1.44 on the second call.
        foreach (var reshape in m_Reshapes)
            reshape.m_Target.LocalScale *= reshape.m_Value;
    }

    public void PreviewReshape()
    {
        ResetToOne();
        Reshape();
    }
}
