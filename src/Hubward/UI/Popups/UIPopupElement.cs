namespace Hubward.UI;

/// <summary>A part of a popup that pops in after the window has opened.</summary>
public sealed class UIPopupElement : Component
{
    public float m_ElemDelayTime = 0.25f;
    public bool m_RefreshChildrenOnStart;
    public UIPopup.ScaleTransformation m_ScaleTransformation = new();

    private Vector3? m_DefaultScale;

    // The popup opens, and shrinks its elements, before their objects are created.
    private Vector3 DefaultScale => m_DefaultScale ??= Transform.LocalScale;

    protected override void WhenCreated() => m_DefaultScale = DefaultScale;

    public void Startup()
    {
        Object.Active = true;
        m_ScaleTransformation.Transform(Transform);

        // Lets each child replay whatever it does on being shown.
        foreach (var child in Transform.Children.ToList())
        {
            child.Object.Active = !child.Object.Active;
            child.Object.Active = !child.Object.Active;
        }
    }

    public void Hide(bool immediate)
    {
        if (immediate)
            SetScale(Vector3.UnitZ);
        else
            m_ScaleTransformation.InverseTransform(Transform);
    }

    public void ForceEndPopup() => SetScale(DefaultScale);

    private void SetScale(Vector3 scale)
    {
        m_DefaultScale = DefaultScale;
        m_ScaleTransformation.Stop();
        Transform.LocalScale = scale;
    }
}
