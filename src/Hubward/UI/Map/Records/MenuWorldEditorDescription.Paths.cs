/*
 * Links the paths of a world map to its nodes and puts teleporters at its outer corners.
 * CollectPaths matches the two ends of a path to nodes by position, so the nodes must be collected
 * and in place before it runs. PlaceSpecialObjects then makes its own parent object, adds the
 * teleporters there and lets the objects below it sort themselves out.
 */
namespace Hubward.UI;

public sealed partial class MenuWorldEditorDescription
{
    /// <summary>Map teleporters are numbered from here, clear of those in levels.</summary>
    private const int FIRST_TELEPORT_NUMBER = 10;

    /// <summary>Joins every path to the nodes at its ends.</summary>
    public void CollectPaths(PEToLevelConverter converter)
    {
        m_PathsParent = converter.pathsParents[0];
        m_PathsParent.Name = "Paths";

        foreach (var path in m_PathsParent.FindAllBelow<PathScript>())
        {
            // The ends are the first and last points of the full path; an end with no node within
            // the tolerance gives null.
            var first = FindLevelAt(path.fullPath[0].Position);
            var last = FindLevelAt(path.fullPath[^1].Position);
            var description = path.Object.Add<MenuPathDescription>();
            if (first is null && last is null)
                throw new InvalidOperationException("We have a path without any level at neither begging nor the end!");

            Join(description, first, ref m_FirstPath, "More than one path qualifies for the first path!");
            Join(description, last, ref m_LastPath, "More than one path qualifies for the last path!");
            // Startup comes before the sorting below, because IsSpecialPath reads the ends that it
            // records and would answer false without them.
            description.Startup(first, last);
            (description.IsSpecialPath ? m_SpecialPathRepresentations : m_DefaultPathRepresentations).Add(description);
            m_AllPathRepresentations.Add(description);
        }
    }

    public PEWorldLevelDescription? FindLevelAt(Vector3 position) =>
        m_DefaultLevels.Concat(m_SpecialLevels).FirstOrDefault(node => IsAt(node, position));

    public PathCorner? GetCornerAt(Vector3 position, PEToLevelConverter converter) =>
        converter.cornersParents[0].FindAllBelow<PathCorner>().Find(corner => IsAt(corner, position));

    public void PlaceSpecialObjects(PEToLevelConverter converter)
    {
        m_SpecialObjectsParent = CreateParent("All_SpecialObjects", converter);
        // A map without paths gets no teleporters, but the parent above is still made, since
        // SortOutSpecialLevels reads it.
        if (converter.GetAllPathsCount() > 0)
            PlaceTeleporters(converter);
        SortOutSpecialLevels();
    }

    /// <summary>The way out of each world shares its number with the way into the next.</summary>
    public void PlaceTeleporters(PEToLevelConverter converter)
    {
        // World 0 has only a way out, number 11; world 1 has its way in at 11 and its way out at
        // 12. The order of m_AllCorners decides which corner gets which.
        var entrance = FIRST_TELEPORT_NUMBER + converter.m_WorldNumber;
        if (converter.m_WorldNumber != 0)
            PlaceSingleTeleporter(m_AllCorners.FirstOrDefault(), entrance);
        PlaceSingleTeleporter(m_AllCorners.LastOrDefault(), entrance + 1);
    }

    public void PlaceSingleTeleporter(PathCorner? corner, int number)
    {
        // An empty corner list arrives here as null and places nothing.
        if (!corner.Exists())
            return;

        // A teleporter lists itself under its number as it is created, so the number comes first.
        var draft = StaticInfo.PrefabInfo.p_TeleporterObject.Draft();
        var teleporter = draft.FindBelow<Teleporter>()!;
        teleporter.m_TeleportNum = number;
        m_SpecialObjectsParent.AddChild(draft.At(m_SpecialObjectsParent.Transform.PointToLocal(corner.Transform.Position)));
        teleporter.SetPathCorner(corner);
    }

    public void SortOutSpecialLevels()
    {
        // The loop runs over a copy, so it holds even if sorting out moves a child to another
        // parent.
        foreach (var child in m_SpecialObjectsParent.Transform.Children.ToList())
            child.FindBelow<ObjectToSortOut>()?.SortOut(m_MeshesParent.Transform);
    }

    private static void Join(
        MenuPathDescription path, PEWorldLevelDescription? node, ref MenuPathDescription? looseEnd, string fault)
    {
        // Only one path may lack a node at its first point, and only one at its last; a second one
        // throws.
        if (node is not null)
            node.m_OutgoingPaths.Add(path);
        else
            looseEnd = looseEnd is null ? path : throw new InvalidOperationException(fault);
    }

    private static bool IsAt(Component component, Vector3 position) =>
        Vector3.Distance(component.Transform.Position, position) <= PEMaster.ERROR_TOLERANCE;
}
