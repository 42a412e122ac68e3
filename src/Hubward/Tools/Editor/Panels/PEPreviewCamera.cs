namespace Hubward.Tools;

/// <summary>
/// The editor's view of the level: F3 switches between perspective and a flat view, the wheel zooms, the middle button pans
/// and F12 puts everything back.
/// </summary>
public sealed class PEPreviewCamera : Component
{
    private const float OrthoPerFov = 0.125f;

    public Camera m_PerspCamera = null!;
    public float m_MovementSensivity = 1;
    public float m_DefaultPreviewFov;
    public float m_DefaultMainSize;
    public Vector3 m_LookAtPoint;

    private Vector3 home;

    public Camera GetCurrentActive() => m_PerspCamera;

    public bool IsPerspective => !m_PerspCamera.Orthographic;

    protected override void WhenCreated()
    {
        m_DefaultPreviewFov = m_PerspCamera.FieldOfView;
        m_DefaultMainSize = m_PerspCamera.OrthographicSize;
        home = m_PerspCamera.Transform.Position;
    }

    protected override void EachFrame()
    {
        if (EditorInput.WasPressed(Key.F3))
            SetPreviewCamera(!IsPerspective);
        if (EditorInput.Wheel != 0)
            ChangePreviewCameraFov(-EditorInput.Wheel);
        if (EditorInput.WasPressed(Key.F12))
            ResetToDefaults();
        if (EditorInput.DragDelta(MouseButton.Middle) is { } moved && moved != Vector2.Zero)
            UpdateCamerasLookAt(moved);
    }

    public void SetPreviewCamera(bool perspective)
    {
        m_PerspCamera.Orthographic = !perspective;
        PEMaster.instance?.SetDebugText(perspective ? "Perspective view" : "Flat view");
    }

    /// <summary>Not clamped, as the designer sees at once where it stops being of use.</summary>
    public void ChangePreviewCameraFov(float value)
    {
        m_PerspCamera.FieldOfView += value;
        m_PerspCamera.OrthographicSize += value * OrthoPerFov;
    }

    public void ResetToDefaults()
    {
        m_PerspCamera.FieldOfView = m_DefaultPreviewFov;
        m_PerspCamera.OrthographicSize = m_DefaultMainSize;
        m_LookAtPoint = Vector3.Zero;
        CamerasLookAt();
    }

    public void UpdateCamerasLookAt(Vector2 moved)
    {
        var halfHeight = m_PerspCamera.HalfSizeAt(Vector3.Distance(home, m_LookAtPoint)).Y;
        m_LookAtPoint -= new Vector3(moved / Screen.Height * 2 * halfHeight * m_MovementSensivity, 0);
        CamerasLookAt();
    }

    /// <summary>Both views slide with the point, so that the level stays square to the screen.</summary>
    public void CamerasLookAt() => m_PerspCamera.Transform.Position = home + m_LookAtPoint with { Z = 0 };
}
