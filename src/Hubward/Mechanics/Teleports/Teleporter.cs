/*
 * Registers teleporters by number in a static table, through which one end finds the other.
 * Creation adds an end and destruction removes it, while SetPathCorner links it to the corner it
 * stands on. Teleportable reads that corner as its destination.
 */
namespace Hubward.Mechanics;

/// <summary>One end of a numbered pair of teleporters, standing on a corner.</summary>
public sealed class Teleporter : Component
{
    private const int EndsInPair = 2;

    public static readonly Dictionary<int, List<Teleporter>> s_AllTeleporters = [];

    public PathCorner m_Corner = null!;
    /// <summary>
    /// The key in the table, read on creation and again on destruction, so it must stay the same in
    /// between.
    /// </summary>
    public int m_TeleportNum;

    static Teleporter() => StaticState.OnReset(s_AllTeleporters.Clear);

    public PathCorner Corner => m_Corner;

    public Teleporter Other
    {
        get
        {
            // A number that is not registered already throws here, as the indexer requires the
            // key.
            var ends = s_AllTeleporters[m_TeleportNum];
            if (ends.Count < EndsInPair)
                throw new InvalidOperationException($"Teleporter {m_TeleportNum} has no other end.");
            return ends[0] == this ? ends[1] : ends[0];
        }
    }

    /// <summary>
    /// An empty table counts as valid; a number with one end or three does not.
    /// </summary>
    public static bool TeleportsValid() => s_AllTeleporters.Values.All(ends => ends.Count == EndsInPair);

    protected override void WhenCreated()
    {
        if (!s_AllTeleporters.TryGetValue(m_TeleportNum, out var ends))
            s_AllTeleporters[m_TeleportNum] = ends = [];
        ends.Add(this);
        PEMaster.instance.OrNull()?.m_OnPathCornerCreated.Add(SetPathCorner);
    }

    protected override void WhenDestroyed()
    {
        // The emptied list goes too, since a list of zero ends would make TeleportsValid false.
        if (s_AllTeleporters.TryGetValue(m_TeleportNum, out var ends) && ends.Remove(this) && ends.Count == 0)
            s_AllTeleporters.Remove(m_TeleportNum);
    }

    /// <summary>Binds the teleporter to a corner if it stands on it.</summary>
    public void SetPathCorner(PathCorner corner)
    {
        // The event passes in corners from elsewhere as well, so position decides which one is
        // bound.
        if (!corner.Transform.Position.IsNear(Transform.Position))
            return;
        m_Corner = corner;
        corner.m_Teleporter = this;
    }
}
