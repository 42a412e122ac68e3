/*
 * Picks the scene transforms that a camera sequence is to focus on, by name. Every public
 * selection method hands its own name to Select, which looks that name up in a static table and
 * runs the private query stored there. The queries read the level, the menu map or a manager at
 * the moment of the call, and answer with an empty sequence when what they look for is absent.
 * Select then replaces m_CurrentSequenceTargetTransforms with the result.
 */
namespace Hubward.Guidance;

// The selections that stories name, each choosing the targets of a sequence. What is not there is not selected.
public sealed partial class CustomSequenceManager
{
    /// <summary>
    /// Compared for equality, so a corner with three or five paths does not match.
    /// </summary>
    private const int CORNER_OF_FOUR = 4;
    /// <summary>
    /// Counted from zero, so this asks for the third wall.
    /// </summary>
    private const int COLUMN_INDEX = 2;

    /// <summary>
    /// The keys come from nameof, so renaming a public method renames its key too, and a story that
    /// still spells the old name no longer finds its selection.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<Transform>>> Selections = new()
    {
        [nameof(CustomSequenceSelection_FirstAndLastBonusLevel)] = FirstAndLastBonusLevel,
        [nameof(CustomSequenceSelection_FullCorner)] = FullCorner,
        [nameof(CustomSequenceSelection_OneTimeStartPoint)] = OneTimeStartPoint,
        [nameof(CustomSequenceSelection_Center)] = Center,
        [nameof(CustomSequenceSelection_Collectible)] = Collectible,
        [nameof(CustomSequenceSelection_Column)] = Column,
        [nameof(CustomSequenceSelection_Walls)] = Walls,
        [nameof(CustomSequenceSelection_Teleports)] = Teleports,
        [nameof(CustomSequenceSelection_Timer)] = Timer,
        [nameof(CustomSequenceSelection_OneTimePath)] = OneTimePath,
        [nameof(CustomSequenceSelection_ExplosiveBarrel)] = ExplosiveBarrel,
    };

    /// <summary>The names that a story may give in <see cref="StoryCustomSequenceParams.m_SelectionMethodName"/>.</summary>
    public static IReadOnlyCollection<string> SelectionNames => Selections.Keys;

    /// <summary>
    /// Looked up anew on each use, so no query holds on to a level that has since been replaced.
    /// </summary>
    private static LevelScript? Level => LevelScript.instance.OrNull();

    public void CustomSequenceSelection_FirstAndLastBonusLevel() => Select(nameof(CustomSequenceSelection_FirstAndLastBonusLevel));

    public void CustomSequenceSelection_FullCorner() => Select(nameof(CustomSequenceSelection_FullCorner));

    public void CustomSequenceSelection_OneTimeStartPoint() => Select(nameof(CustomSequenceSelection_OneTimeStartPoint));

    public void CustomSequenceSelection_Center() => Select(nameof(CustomSequenceSelection_Center));

    public void CustomSequenceSelection_Collectible() => Select(nameof(CustomSequenceSelection_Collectible));

    public void CustomSequenceSelection_Column() => Select(nameof(CustomSequenceSelection_Column));

    public void CustomSequenceSelection_Walls() => Select(nameof(CustomSequenceSelection_Walls));

    public void CustomSequenceSelection_Teleports() => Select(nameof(CustomSequenceSelection_Teleports));

    public void CustomSequenceSelection_Timer() => Select(nameof(CustomSequenceSelection_Timer));

    public void CustomSequenceSelection_OneTimePath() => Select(nameof(CustomSequenceSelection_OneTimePath));

    public void CustomSequenceSelection_ExplosiveBarrel() => Select(nameof(CustomSequenceSelection_ExplosiveBarrel));

    /// <summary>Fills the targets by the selection of that name; a name that no selection has leaves them as they were.</summary>
    private void Select(string selection_name)
    {
        // The spread runs the query here and now. A known name whose query finds nothing therefore
        // empties the targets, whereas an unknown name keeps the previous ones.
        if (Selections.TryGetValue(selection_name, out var select))
            m_CurrentSequenceTargetTransforms = [.. select().Where(target => target.Exists())];
    }

    private static IEnumerable<Transform> FirstAndLastBonusLevel()
    {
        // A world index at or past the end of the array selects nothing instead of throwing.
        if (MenuWorldManager.Instance is not { } map || map.m_CurrentWorldIndex >= map.m_MenuWorlds.Length)
            return [];

        // Missing nodes are dropped before IsBonus is read, and the map's order is kept because it
        // decides which level is first and which last.
        var bonus = map.m_MenuWorlds[map.m_CurrentWorldIndex].MenuLevels.Where(node => node.Exists() && node.IsBonus).ToList();
        // With bonus levels A, B and C this gives A and C; with A alone it gives A twice, so the
        // result is either empty or a pair.
        return bonus.Count == 0 ? [] : [bonus[0].Transform, bonus[^1].Transform];
    }

    /// <summary>
    /// The cast relies on the corners passed to the test being PathCorner; another type would
    /// throw.
    /// </summary>
    private static IEnumerable<Transform> FullCorner() =>
        One(Level?.GetPathCorner(corner => ((PathCorner)corner).paths.Count == CORNER_OF_FOUR));

    /// <summary>
    /// A start point without a collision mesh yields null, which is not equal to true, so it is
    /// passed over.
    /// </summary>
    private static IEnumerable<Transform> OneTimeStartPoint() =>
        One(Level?.GetAllStartPoints().FirstOrDefault(point => point.collisionMesh.OrNull()?.IsOneTime == true));

    private static IEnumerable<Transform> Center() => One(Level?.GetPathCorner(corner => ((PathCorner)corner).IsEndCorner));

    /// <summary>
    /// The count is checked first because the collectible at index 0 is then asked for directly.
    /// </summary>
    private static IEnumerable<Transform> Collectible() =>
        Level is not null && CollectibleManager.instance.OrNull() is { m_Collectibles.Count: > 0 } collectibles
            ? [collectibles.GetCollectibleTransform(0)]
            : [];

    /// <summary>
    /// With fewer than three walls ElementAtOrDefault gives null, which runs through to an empty
    /// selection.
    /// </summary>
    private static IEnumerable<Transform> Column() =>
        One(Level?.GetSpecialObjects<Wall>().ElementAtOrDefault(COLUMN_INDEX)?.Transform);

    private static IEnumerable<Transform> Walls() => Level?.GetSpecialObjects<Wall>().Select(wall => wall.Transform) ?? [];

    private static IEnumerable<Transform> Teleports() =>
        Level?.FindAllBelow<Teleporter>(includeInactive: true).Select(teleporter => teleporter.Transform) ?? [];

    /// <summary>
    /// Without a level the clock is not looked for, even if its holder exists.
    /// </summary>
    private static IEnumerable<Transform> Timer() =>
        Level is null ? [] : One(LevelGameHolder.instance.OrNull()?.TimerController?.m_Clock.OrNull()?.Transform);

    private static IEnumerable<Transform> OneTimePath()
    {
        // A missing level or parent skips the whole chain and leaves an empty list. Otherwise the
        // points of the one-time paths are joined in the order found.
        var points = Level?.GetPathsParent(0)?.FindAllBelow<PathScript>(includeInactive: true)
            .Where(path => path.IsOneTimeStart).SelectMany(path => path.fullPath).ToList() ?? [];
        // The ends are those of the joined list: paths with points 1-2-3 and 7-8 give 1 and 8. A
        // single point is returned twice.
        return points.Count == 0 ? [] : [points[0], points[^1]];
    }

    /// <summary>
    /// An explodable that is also a wall is skipped, so the first one without a Wall is taken.
    /// </summary>
    private static IEnumerable<Transform> ExplosiveBarrel() =>
        One(Level?.GetSpecialObjectsComponents<Explodable>().FirstOrDefault(barrel => !barrel.Has<Wall>()));

    private static IEnumerable<Transform> One(Component? found) => found.Exists() ? [found.Transform] : [];

    /// <summary>
    /// Tests for null alone; Select afterwards drops a transform that no longer exists.
    /// </summary>
    private static IEnumerable<Transform> One(Transform? found) => found is null ? [] : [found];
}
