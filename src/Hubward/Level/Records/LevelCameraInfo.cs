namespace Hubward.Level;

/// <summary>Where the editor's camera stood for a level.</summary>
public sealed class LevelCameraInfo
{
    public float x;
    public float y;
    public float z;
    public float m_Fov;

    public Vector3 m_Position => new(x, y, z);
}
