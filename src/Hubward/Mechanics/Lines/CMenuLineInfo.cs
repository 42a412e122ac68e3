namespace Hubward.Mechanics;

/// <summary>A line of the world map: it changes depth under its first point, then runs straight to the last.</summary>
public sealed class CMenuLineInfo(Transform[] points, LineRenderer renderer, float up_mod, bool with_animation)
    : CDefaultLineInfo(points, renderer, Scalar.Clamp01(up_mod), with_animation)
{
    public override Vector3[] CreateDenseFromPoints()
    {
        if (m_UpMod is <= 0 or >= 1)
            return WithEnds(count: 2);
        var dense = WithEnds(count: 3);
        dense[1] = CreateMiddlePoint();
        return dense;
    }

    public Vector3 CreateMiddlePoint() => First.WithZ(Scalar.Lerp(Last.Z, First.Z, m_UpMod));
}
