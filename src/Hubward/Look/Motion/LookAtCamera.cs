namespace Hubward.Look;

/// <summary>Turns a head towards the main camera.</summary>
public sealed class LookAtCamera : LookAtBalls
{
    private Transform? m_MainCameraTransform;

    protected override void WhenStarted() => m_MainCameraTransform = Camera.Main?.Transform;

    public override Transform? GetTargetToLookAt() => m_MainCameraTransform.OrNull();
}
