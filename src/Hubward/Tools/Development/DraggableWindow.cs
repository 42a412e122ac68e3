namespace Hubward.Tools;

/// <summary>Lets a window be dragged about the screen by a handle whose drag events are bound to it.</summary>
public sealed class DraggableWindow : Component
{
    public Transform? m_Parent;
    public Vector3 m_Addit;
    public Vector3 m_Start;

    private static Vector3 Pointer => new(InputState.Pointer, 0);

    public void DragStarted()
    {
        if (m_Parent is null)
            return;
        m_Start = m_Parent.Position;
        m_Addit = m_Parent.Position - Pointer;
    }

    public void DragOngoing()
    {
        if (m_Parent is not null)
            m_Parent.Position = Pointer + m_Addit;
    }

    public void DragEnded()
    {
    }
}
