/*
 * Computes the field of view on enabling and again on start, from the wanted area and the real
 * screen size.
 */
namespace Hubward.Look;

/// <summary>Fits the world map on the screen.</summary>
public sealed class MenuCameraFovSettings : Component
{
    /// <summary>
    /// Only its length counts, as the viewing distance: (0, 0, -10) gives 10, wherever the camera
    /// really stands.
    /// </summary>
    public Vector3 DEFAULT_CAMERA_POS = new(0, 0, -10);
    public float m_WantedWidth;
    public float m_WantedHeight;
    public Camera m_Camera = null!;

    protected override void WhenCreated() => m_Camera = Require<Camera>();

    protected override void WhenEnabled() => ComputeAccurateFov();

    protected override void WhenStarted() => ComputeAccurateFov();

    public void ComputeAccurateFov() => m_Camera.FieldOfView = FramingRule.FieldOfView(
        new Vector2(m_WantedWidth, m_WantedHeight), DEFAULT_CAMERA_POS.Length(), Screen.Size, m_Camera.Aspect);
}
