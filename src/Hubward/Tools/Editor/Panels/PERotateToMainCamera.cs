namespace Hubward.Tools;

/// <summary>Keeps an editor marker facing the view that the designer works in, turned further by a fixed amount.</summary>
public sealed class PERotateToMainCamera : Component
{
    /// <summary>Degrees added to the local angles after the marker faces the camera.</summary>
    public Vector3 m_RotationAddit;

    public Vector3 m_UpVector = Vector3.Up;

    protected override void EachFrame()
    {
        if (!PEMaster.instance.Exists() || PEMaster.instance.m_PreviewCamera.OrNull() is not { } preview)
            return;

        Transform.LookAt(preview.GetCurrentActive().Transform.Position, m_UpVector);
        Transform.LocalAngles += m_RotationAddit;
    }
}
