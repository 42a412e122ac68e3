namespace Hubward.Tools;

/// <summary>The overlay's next and previous buttons, shown only where there is a collision to go to, and its time button.</summary>
public sealed class UICollisionDebugButtons : UIDebugElement<CollisionDebugInformationWrapper>
{
    public SceneObject m_PreviousButton = null!;
    public SceneObject m_NextButton = null!;
    public Label m_TimeText = null!;

    public override void Startup(CollisionDebugInformationWrapper elem)
    {
        m_PreviousButton.Active = elem.m_CollisionNumber != 0;
        m_NextButton.Active = elem.m_CollisionNumber + 1 != elem.m_CollisionsLength;
    }

    public override void Clear() => m_PreviousButton.Active = m_NextButton.Active = false;

    public override void OnTimeScaleModified(float current_scale) =>
        m_TimeText.Text = current_scale == 0 ? "RESTORE TIME" : "STOP TIME";
}
