/*
 * Shows which explodables would set each other off by switching lines on and off each frame. One
 * frame after a level starts up, SetupOnLevel gathers the explodables; from then on EachFrame
 * clears the marks, walks the neighbours of those that show their connections, and enables the
 * marked lines. Lines are created on first need and kept for reuse in m_Connections. Each
 * connection stores positions in m_CurrentExplodables, so replacing or emptying that list has to
 * go along with ClearConnections.
 */
namespace Hubward.Mechanics;

/// <summary>Draws lines between the explodables that would set each other off.</summary>
public sealed class ExplodableSystem : Component
{
    private const float LineLift = -0.3f;

    public int m_MaxChainConnectionDepth = 1;
    public List<Explodable?> m_CurrentExplodables = [];
    public List<Connection> m_Connections = [];
    public ELineType m_ConnectionLineType = ELineType.ExplodableConnection;

    private readonly List<Explodable> chain = [];

    /// <summary>The line between two entries of the explodable list.</summary>
    public sealed class Connection(int first, int second, CDefaultLineInfo line)
    {
        public int m_First = first;
        public int m_Second = second;
        public bool m_Active;
        public CDefaultLineInfo m_CurrentLine = line;

        /// <summary>
        /// The direction does not matter: a line made for (1, 4) also serves (4, 1), so a pair gets
        /// one line.
        /// </summary>
        public bool IsSameConnection(int first, int second) =>
            (m_First == first && m_Second == second) || (m_First == second && m_Second == first);
    }

    protected override void WhenStarted()
    {
        var holder = LevelGameHolder.instance;
        holder.e_OnStartup.Add(SetupNextFrame);
        holder.e_OnLevelSuccess.Add(ClearAllInfo);
        holder.e_OnReturnToMainMenu.Add(ClearAllInfo);
        holder.e_OnReturnToLevelChoosing.Add(ClearAllInfo);

        // Going back to the map from the pause or a lost play is neither, and would keep the left level's barrels.
        MenuManager.Instance?.m_OnReturnToMenuBlackScreen.Add(ClearAllInfo);

        // The first start-up is what activates the holder, so it has gone by already.
        if (LevelScript.instance.Exists())
            SetupNextFrame();
    }

    protected override void EachFrame()
    {
        if (m_CurrentExplodables.Count == 0)
            return;
        UpdateExplodables();
        UpdateConnectionsVis();
    }

    public void SetupOnLevel()
    {
        if (LevelScript.instance.Exists())
            GatherExplodablesFromLevel(LevelScript.instance);
        // The old lines hold positions in the previous list and would now join the wrong objects.
        ClearConnections();
    }

    /// <summary>
    /// Start points and followers without an explodable leave null entries, so readers of the list
    /// check that an entry exists before using it.
    /// </summary>
    public void GatherExplodablesFromLevel(LevelScript level) => m_CurrentExplodables =
    [
        .. level.GetSpecialObjectsComponents<Explodable>(),
        .. level.GetAllStartPoints()
            .Where(point => point.collisionMesh.IsOneTime)
            .Select(point => point.collisionMesh.m_Info.OrNull()?.Get<Explodable>()),
        .. level.GetFollowersOfType(EBallType.Exploding).Select(follower => follower.FindBelow<Explodable>()),
    ];

    public void ClearConnections()
    {
        // Lines go back under the type they were requested with, so m_ConnectionLineType must not
        // change while connections exist.
        foreach (var connection in m_Connections)
            LineManager.instance.RemoveLine(connection.m_CurrentLine, m_ConnectionLineType);
        m_Connections.Clear();
    }

    public void ClearAllInfo()
    {
        ClearConnections();
        m_CurrentExplodables.Clear();
    }

    public void UpdateExplodables()
    {
        // Marks and flags are reset before the walks, so a neighbour that has exploded or left the
        // range since the last frame loses its line.
        DeactivateConnections();
        foreach (var explodable in m_CurrentExplodables)
        {
            if (explodable.Exists() && !explodable.m_ShowExplosionConnectionsByDefault)
                explodable.ShowExplosionConnections = false;
        }

        for (var i = 0; i < m_CurrentExplodables.Count; i++)
            UpdateConnectionsForExplodable(i);
    }

    public void DeactivateConnections()
    {
        foreach (var connection in m_Connections)
            connection.m_Active = connection.m_CurrentLine.m_Renderer.Enabled = false;
    }

    public void UpdateConnectionsForExplodable(int which)
    {
        if (which < 0 || which >= m_CurrentExplodables.Count
            || m_CurrentExplodables[which].OrNull() is not { ShowExplosionConnections: true, m_Exploded: false } source)
            return;
        chain.Clear();
        // The source goes in first so that the walk cannot return to it and draw its lines twice.
        chain.Add(source);
        MarkAllExplodablesInChain(which, chain, m_MaxChainConnectionDepth);
    }

    /// <summary>
    /// Marks the lines from one explodable to its neighbours and goes on from each, max_depth links
    /// deep. With depth 2 and A, B, C all in reach of each other, a walk from A that meets B first
    /// marks A-B and B-C, then skips A-C because C is already in excluded.
    /// </summary>
    public void MarkAllExplodablesInChain(int which, List<Explodable> excluded, int max_depth)
    {
        if (max_depth < 1)
            return;
        // This loops over the list that ScanRange reuses. It stays intact because the explodable
        // being scanned is itself in excluded, so the recursion cannot scan it again.
        foreach (var neighbour in m_CurrentExplodables[which]!.ScanRange())
        {
            var index = m_CurrentExplodables.IndexOf(neighbour);
            // An index of -1 is an explodable that was not gathered for this level, for which no
            // connection can be stored.
            if (index < 0 || neighbour.m_Exploded || excluded.Contains(neighbour))
                continue;
            GetOrCreateConnection(which, index).m_Active = true;
            neighbour.ShowExplosionConnections = true;
            excluded.Add(neighbour);
            MarkAllExplodablesInChain(index, excluded, max_depth - 1);
        }
    }

    public void UpdateConnectionsVis()
    {
        foreach (var connection in m_Connections)
            connection.m_CurrentLine.m_Renderer.Enabled = connection.m_Active;
    }

    public int GetConnectionIndex(int first, int second)
    {
        for (var i = 0; i < m_Connections.Count; i++)
        {
            if (m_Connections[i].IsSameConnection(first, second))
                return i;
        }

        return -1;
    }

    public Connection? GetConnection(int first, int second) =>
        GetConnectionIndex(first, second) is >= 0 and var index ? m_Connections[index] : null;

    public Connection GetOrCreateConnection(int first, int second) => GetConnection(first, second) ?? AddConnection(first, second);

    public Connection AddConnection(int first, int second)
    {
        // Both positions must hold existing explodables; callers check this first.
        Transform[] ends = [m_CurrentExplodables[first]!.Transform, m_CurrentExplodables[second]!.Transform];
        var line = LineManager.instance.GetLine(ends, m_ConnectionLineType, LineLift, with_anim: false, parent: null);
        // Starts hidden and is shown by UpdateConnectionsVis once a walk has marked it.
        line.m_Renderer.Enabled = false;
        var connection = new Connection(first, second, line);
        m_Connections.Add(connection);
        return connection;
    }

    public void SetupConnections()
    {
        ClearConnections();
        for (var first = 0; first < m_CurrentExplodables.Count; first++)
        {
            // Starting after first gives each pair once and none with itself: 4 entries make 6
            // lines.
            for (var second = first + 1; second < m_CurrentExplodables.Count; second++)
            {
                if (m_CurrentExplodables[first].Exists() && m_CurrentExplodables[second].Exists())
                    AddConnection(first, second);
            }
        }
    }

    // The level makes its start-point meshes and finds its special objects on its first frame.
    private void SetupNextFrame() => StartRoutine(Functions.WaitOneFrameTo(SetupOnLevel));
}
