namespace Hubward.Foundation;

/// <summary>Scales a rectangle to the screen whenever it is enabled.</summary>
public sealed class RectTransformSizeKeeper : Component
{
    private const float SMALLEST_SIZE = 0.001f;

    public ScreenSizeKeeperHelper_Vec2 m_SizeKeeper = new();

    private UIRect? m_RectTransform;
    private Vector2 m_SizeDelta;

    public UIRect RectTransform => m_RectTransform ??= Require<UIRect>();

    /// <summary>The size as it was authored.</summary>
    public Vector2 CurrentSize => m_SizeDelta;

    protected override void WhenCreated()
    {
        m_SizeDelta = RectTransform.SizeDelta;
        m_SizeKeeper.Startup(m_SizeDelta, () => m_SizeKeeper.BaseVal.Length() > SMALLEST_SIZE);
    }

    protected override void WhenEnabled()
    {
        if (m_SizeKeeper.IsValid)
            RectTransform.SizeDelta = m_SizeKeeper.GetCurrentVal();
    }
}
