namespace Hubward.Tools;

/// <summary>
/// A ring of a level template in the editor, with its grid points, its ring-part slots, and what a level file says of a ring
/// besides its paths and objects.
/// </summary>
public sealed class PECircle : Component
{
    public PEPoint[] points = [];
    public string ringPartsFolderName = "1";
    public PEMeshSelecter[] meshpartsSelecters = [];

    /// <summary>The ring's number, 0 for the outermost.</summary>
    public int m_Ring;

    public bool m_IsFixed;
    public List<int> m_TurnsWith = [];
    public List<int> m_TurnsAgainst = [];

    /// <summary>Finds the points and slots. The editor calls it when the template is made, before the ring starts.</summary>
    public void Collect()
    {
        points = [.. FindAllBelow<PEPoint>(includeInactive: true)];
        meshpartsSelecters = [.. FindAllBelow<PEMeshSelecter>()];
    }

    public void SetAllPoints(bool active)
    {
        foreach (var point in points)
        {
            point.SetSelected(false);
            point.SetRenderer(active);
        }
    }

    public void DeselectAllPoints()
    {
        foreach (var point in points)
            point.SetSelected(false);
    }

    public void RefreshPointZPositions()
    {
        if (PEMaster.WORLD_CREATION_MODE)
        {
            Log.Info("World creation mode is on, so no z point refreshing.");
            return;
        }

        SetSlotColliders(true);
        foreach (var point in points)
        {
            point.RefreshZPosition();
            SnapPoint(point);
        }

        SetSlotColliders(false);
    }

    public static void SnapPoint(PEPoint point)
    {
        foreach (var ring in PEMaster.instance.m_Circles)
        {
            foreach (var other in ring.points)
            {
                if (other != point)
                    point.AllignToPositionWithCheck(other.Transform.Position);
            }
        }
    }

    /// <summary>Gives every slot the ring's parts of each mesh set; the set that the slots show is chosen by the selector.</summary>
    public void StartupMeshSelecters(bool restart_mesh)
    {
        foreach (var slot in meshpartsSelecters)
        {
            foreach (var set in PEWorldSelecter.WorldNames)
                slot.Startup(set + ringPartsFolderName, ringPartsFolderName, slot.m_Slot * 90, restart_mesh);
        }
    }

    public PEPoint? PointAt(GridPoint point) => Array.Find(points, candidate => candidate.m_Point == point);

    private void SetSlotColliders(bool on)
    {
        foreach (var slot in meshpartsSelecters)
            slot.ThisCollider?.Enabled = on;
    }
}
