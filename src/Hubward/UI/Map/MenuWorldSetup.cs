namespace Hubward.UI;

/// <summary>
/// Finishes a world that was composed in its raised pose: joins its paths and places its teleporters, which needs the scene's
/// shared templates, and then sinks it.
/// </summary>
public sealed class MenuWorldSetup : Component
{
    public MenuWorld m_World = null!;
    public PEToLevelConverter m_Converter = null!;
    public float m_SinkDepth;

    protected override void WhenCreated()
    {
        m_World.m_EditorDesc.CollectPaths(m_Converter);
        m_World.m_EditorDesc.PlaceSpecialObjects(m_Converter);
        m_World.CalculatePositions(m_SinkDepth);
        foreach (var node in m_World.MenuLevels)
            node.SetPositionDown();
    }
}
