namespace Hubward.Mechanics;

/// <summary>An arrow along a row of points, which thins out after a while and removes itself.</summary>
public sealed class ArrowRenderLine : Component
{
    private const float ThinningSeconds = 0.5f;

    public LineRenderer m_LineRenderer = null!;
    public Animator? m_Anim;
    public Vector3 m_PointOffset;

    protected override void WhenCreated()
    {
        m_LineRenderer = Require<LineRenderer>();
        m_Anim = Get<Animator>();
    }

    public void Startup(List<Transform> points, float time)
    {
        m_LineRenderer.Points = [.. points.Select(point => point.Position + m_PointOffset)];
        Tween.Value(this, () => m_LineRenderer.Width, width => m_LineRenderer.Width = width, 0, ThinningSeconds)
            .Eased(Ease.Linear).Unscaled().Delayed(time).OnComplete(() => Object.Destroy());
    }
}
