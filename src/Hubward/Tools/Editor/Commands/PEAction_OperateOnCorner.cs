namespace Hubward.Tools;

/// <summary>Puts or takes away a corner marker at a place of a ring.</summary>
public abstract class PEAction_OperateOnCorner : PEAction
{
    public Vector3 m_Position;
    public Transform m_Parent;

    protected PEAction_OperateOnCorner(Vector3 position, Transform parent)
    {
        (m_Position, m_Parent) = (position, parent);
        m_Name += " " + position;
    }

    public void Create()
    {
        Log.Info("Created corner");
        PEMaster.instance.PutCornerAt(m_Position, m_Parent);
    }

    public void Destroy() => PEMaster.instance.DeleteCornerAt(m_Position, m_Parent);
}
