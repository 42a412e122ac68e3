/*
 * Create keeps the paths that it made and Destroy deletes exactly those, so each undo and redo
 * works on the result of the step before it.
 */
namespace Hubward.Tools;

/// <summary>Makes or takes away the paths through a list of grid points.</summary>
public abstract class PEAction_OperateOnPath : PEAction
{
    public List<PEPoint> m_Points;
    public List<PathScript> m_CurrentPaths = [];
    public Transform m_PathsParent;
    public PathType m_PathType;
    public bool m_IsConditionFullfiled;

    protected PEAction_OperateOnPath(List<PEPoint> points, PathType type, bool conditionFulfilled)
    {
        m_Points = [.. points];
        m_PathType = type;
        m_IsConditionFullfiled = conditionFulfilled;
        // The ring that is current now is kept, so a later redo still builds there after the
        // designer has changed rings.
        m_PathsParent = PEMaster.instance.GetCurrentSelectedCircle();
        m_Name += $" ({points.Count})";
    }

    public void Create()
    {
        var master = PEMaster.instance;
        // CreatePath is given no type, so the master's must be set first.
        master.SetPathsType(m_PathType, m_IsConditionFullfiled);
        m_CurrentPaths = master.CreatePath(m_Points, m_PathsParent);
        master.DeselectAll();
    }

    public void Destroy()
    {
        foreach (var path in m_CurrentPaths)
            PEMaster.instance.m_PathEditing.DeletePath(path);
    }
}
