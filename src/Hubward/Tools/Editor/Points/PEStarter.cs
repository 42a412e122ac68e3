namespace Hubward.Tools;

/// <summary>The root of a level template in the editor: the grid that it is built on and the wheels of its rings.</summary>
public sealed class PEStarter : Component
{
    public LevelGrid m_Grid = null!;
    public Template? m_LevelPhysicsContainer;

    /// <summary>The rings in ring order, found among the children.</summary>
    public List<PECircle> Circles() => [.. FindAllBelow<PECircle>().OrderBy(circle => circle.m_Ring)];

    public void RefreshInfo(Template? container) => m_LevelPhysicsContainer = container;
}
