namespace Hubward.UI;

/// <summary>Fades a part of the UI out as another grows in its place, and back in as that one shrinks away.</summary>
public sealed class FadeBehind : Component
{
    public CanvasGroup m_Group = null!;
    public SceneObject m_InFront = null!;

    protected override void AfterFrame() =>
        m_Group.Alpha = m_InFront.Active ? Scalar.Clamp01(1 - m_InFront.Transform.LocalScale.X) : 1;
}
