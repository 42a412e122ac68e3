namespace Hubward.Mechanics;

/// <summary>One drawn line that follows its objects: straight, or an arc from each to the next.</summary>
public class CDefaultLineInfo(Transform[] points, LineRenderer renderer, float up_mod, bool with_animation)
{
    public const int m_AdditPts = 10;
    public const float m_AnimationTime = 0.2f;

    public Transform[] m_Points = points;
    public float m_UpMod = up_mod;
    public LineRenderer m_Renderer = renderer;
    public SceneObject m_LineParent = renderer.Object;
    public bool m_WithAnimation = with_animation;
    public float m_CreationTime = Clock.Time;
    public Vector3[] m_DensePoints = [];

    public Vector3 this[int point]
    {
        get => m_Points[point].Position;
        set => m_Points[point].Position = value;
    }

    public Vector3 First
    {
        get => this[0];
        set => this[0] = value;
    }

    public Vector3 Last
    {
        get => m_Points[^1].Position;
        set => m_Points[^1].Position = value;
    }

    public bool IsValid() => m_Renderer.Exists() && Array.TrueForAll(m_Points, static point => point.Exists());

    /// <summary>Whether the line has the same two ends, in either order.</summary>
    public bool ArePointsShared(Transform[] points)
    {
        Vector3 first = points[0].Position, last = points[^1].Position;
        return (First.IsSame(first) && Last.IsSame(last)) || (First.IsSame(last) && Last.IsSame(first));
    }

    public void Draw() => m_Renderer.Points = m_DensePoints = TryToAnimate(CreateDenseFromPoints());

    public int GetProjectedDenseCount() => (m_AdditPts + 1) * m_Points.Length - m_AdditPts;

    public virtual Vector3[] CreateDenseFromPoints()
    {
        if (m_UpMod == 0)
            return WithEnds(count: 2);

        const int stride = m_AdditPts + 1;
        var dense = WithEnds(GetProjectedDenseCount());
        for (var i = 1; i < dense.Length - 1; i++)
        {
            var (segment, step) = Math.DivRem(i, stride);
            var share = (float)step / stride;
            dense[i] = Vector3.Lerp(this[segment], this[segment + 1], share);
            dense[i].Z += MathF.Sin(share * MathF.PI) * m_UpMod;
        }

        return dense;
    }

    /// <summary>Grows a new straight line out of its first point.</summary>
    public Vector3[] TryToAnimate(Vector3[] dense)
    {
        var age = Clock.Time - m_CreationTime;
        if (m_WithAnimation && dense.Length == 2 && age <= m_AnimationTime)
            dense[1] = Vector3.Lerp(dense[0], dense[1], age / m_AnimationTime);
        return dense;
    }

    /// <summary>Does nothing: <see cref="Draw"/> already hands the positions to the renderer.</summary>
    public void UpdateDenseRender()
    {
    }

    /// <summary>An array of positions with both ends filled in. Lines are drawn every frame, so it is reused.</summary>
    protected Vector3[] WithEnds(int count)
    {
        var dense = m_DensePoints.Length == count ? m_DensePoints : new Vector3[count];
        dense[0] = First;
        dense[^1] = Last;
        return dense;
    }
}
