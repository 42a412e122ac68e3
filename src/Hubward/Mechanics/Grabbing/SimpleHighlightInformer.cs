namespace Hubward.Mechanics;

/// <summary>Tells a highlight when it has moved on to another corner.</summary>
public sealed class SimpleHighlightInformer : Component
{
    public PathCorner? m_Last;
    public EventList e_OnNewCornerSet = new();

    public void SetNew(PathCorner? corner)
    {
        var isNew = corner is not null && corner != m_Last;
        m_Last = corner;
        if (isNew)
            e_OnNewCornerSet.Raise();
    }
}
