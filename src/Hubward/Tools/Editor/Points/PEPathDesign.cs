namespace Hubward.Tools;

/// <summary>
/// The grid points that the designer chose for an edited path, in order. The path's own points also hold every grid point
/// on its way, so that arcs are drawn as arcs.
/// </summary>
public sealed class PEPathDesign : Component
{
    public int m_Ring;
    public List<GridPoint> m_Points = [];
}
