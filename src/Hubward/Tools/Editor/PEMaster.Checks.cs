namespace Hubward.Tools;

// What stops a level from being saved.
public sealed partial class PEMaster
{
    private const int EndsInPair = 2;

    public delegate bool Check(out string message, out string info);

    /// <summary>The checks in the order in which the error window lists them.</summary>
    public IReadOnlyList<Check> Checks => [ErrorNoPaths, ErrorNoName, ErrorTeleportCounts, ErrorWrongCamera, ErrorUnplayable];

    /// <returns>The message and the explanation of each check that fails.</returns>
    public List<(string Message, string Info)> CheckErrors()
    {
        var failed = new List<(string, string)>();
        foreach (var check in Checks)
        {
            if (!check(out var message, out var info))
                failed.Add((message, info));
        }

        return failed;
    }

    public bool ErrorNoPaths(out string message, out string info)
    {
        var passed = WORLD_CREATION_MODE || m_PathEditing.m_paths.Exists(path => path.Exists());
        (message, info) = passed ? ("", "") : ("No paths were placed!", "Put at least one path on the level.");
        return passed;
    }

    public bool ErrorNoName(out string message, out string info)
    {
        var passed = m_LevelInfo.levelName.Length > 0;
        (message, info) = passed ? ("", "") : ("No level name!", "Press F1 at least once.\nShow me that you care");
        return passed;
    }

    /// <summary>Counts only the teleporters in the level: deleted ones wait outside it until the history forgets them.</summary>
    public bool ErrorTeleportCounts(out string message, out string info)
    {
        var passed = PlacedObjects().Select(placed => placed.Design.m_Object)
            .Where(entry => entry?.Kind == ObjectKind.Teleporter)
            .CountBy(entry => entry!.Number)
            .All(pair => pair.Value == EndsInPair);
        (message, info) = passed
            ? ("", "")
            : ("Wrong count on teleports!", "There has to be 2 teleports of every kind that was placed!");
        return passed;
    }

    public bool ErrorWrongCamera(out string message, out string info)
    {
        var passed = m_LevelInfo.m_CameraInfo is { m_Fov: not 0 };
        (message, info) = passed ? ("", "") : ("Wrong camera values!", "Camera was not set up properly!");
        return passed;
    }

    /// <summary>
    /// What the game would refuse to read, such as a wall that no path passes: saving refuses it too. It speaks only when the
    /// checks before it pass, which would otherwise be said twice.
    /// </summary>
    public bool ErrorUnplayable(out string message, out string info)
    {
        (message, info) = ("", "");
        if (!ErrorNoPaths(out _, out _) || !ErrorNoName(out _, out _) || !ErrorTeleportCounts(out _, out _))
            return true;

        try
        {
            var file = CreateLevelFile();
            LevelFileReader.Read(LevelFileWriter.Write(file), file.Name);
            return true;
        }
        catch (Exception refused) when (refused is ArgumentException or LevelFileException or ContentException)
        {
            (message, info) = ("The game cannot play the level!", refused.Message);
            return false;
        }
    }

    /// <summary>The objects of each ring that are in the level, in the order in which they lie there.</summary>
    private IEnumerable<(int Ring, PEPlacableObject Placed, PEObjectDesign Design)> PlacedObjects() =>
        m_PathPlaces.Index().Where(place => place.Item.Exists()).SelectMany(place => place.Item
            .FindAllBelow<PEPlacableObject>()
            .Where(placed => !placed.m_DestroyedInEditor && !placed.IsAdditionalObject() && placed.Has<PEObjectDesign>())
            .Select(placed => (place.Index, placed, placed.Require<PEObjectDesign>())));
}
