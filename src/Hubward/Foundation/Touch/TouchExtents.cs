namespace Hubward.Foundation;

/// <summary>A rectangle of the screen, in fractions of its width and height, with its edges included.</summary>
public sealed class TouchExtents(Vector2 min, Vector2 max)
{
    public Vector2 m_Min = min;
    public Vector2 m_Max = max;

    public TouchExtents() : this(Vector2.Zero, Vector2.One) { }

    public TouchExtents(float min_x, float min_y, float max_x, float max_y) : this(new(min_x, min_y), new(max_x, max_y)) { }

    public bool IsInExtents(Vector2 point) => point.X >= m_Min.X && point.X <= m_Max.X && point.Y >= m_Min.Y && point.Y <= m_Max.Y;
}
