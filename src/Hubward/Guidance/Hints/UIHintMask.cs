namespace Hubward.Guidance;

/// <summary>A hint's mask over an object of the level: it keeps to the object's place on the screen, and its line with it.</summary>
public sealed class UIHintMask : Component
{
    public Transform? m_FollowedTransform;
    public Camera? m_GameplayCamera;
    public UIInfoLine? m_InfoLine;

    protected override void WhenCreated() => m_GameplayCamera = Camera.Main;

    public void Startup(Transform followed_transform, UIInfoLine? line)
    {
        m_FollowedTransform = followed_transform;
        m_InfoLine = line;
        UpdateMaskPosition();
    }

    public void UpdateMaskPosition()
    {
        if (!m_FollowedTransform.Exists() || m_GameplayCamera is null)
            return;
        Transform.Position = m_GameplayCamera.WorldToScreen(m_FollowedTransform.Position).WithZ(0);
        m_InfoLine.OrNull()?.UpdateLine();
    }

    protected override void EachPhysicsStep() => UpdateMaskPosition();
}
