/*
 * Builds a level's number by measuring its contents, cutting each figure to a fixed width and
 * joining the pieces at bit positions that do not overlap. Bits 56, 57 and those above 60 stay
 * zero. Moving or resizing a field changes the numbers, which then no longer match those recorded
 * in the fingerprint table.
 */
namespace Hubward.Level;

/// <summary>A level's shape packed into 64 bits, by which saved progress follows a level that has moved to another key.</summary>
public sealed class LevelUid
{
    public readonly long m_Uid;

    public LevelUid(LevelScript level) => m_Uid =
        Field(level.ballTemplatesToSpawn.Count, firstBit: 0, width: 3)
        | Field(level.levelRings.Count, firstBit: 3, width: 3)
        | Field(level.Converter.GetAllPathsCount(), firstBit: 6, width: 6)
        | Field(level.GetAllCornersCount(), firstBit: 12, width: 7)
        | Field(level.levelInfo.GetRingRotationsHash(), firstBit: 19, width: 10)
        | Field(level.GetAllStartPoints().Length, firstBit: 29, width: 3)
        | Field(level.FindAllBelow<Collectible>().Count, firstBit: 32, width: 4)
        | Field(level.FindAllBelow<Explodable>().Count, firstBit: 36, width: 5)
        | Field(GetBallPrefabsHash(level.ballTemplatesToSpawn), firstBit: 41, width: 6)
        | Field(level.Converter.GetAllPathsHash(), firstBit: 47, width: 9)
        | Flag(level.m_IsRectangular, bit: 58)
        | Flag(HasConnectedRings(level), bit: 59)
        | Flag(level.m_ContainsConditionalPaths, bit: 60);

    public long Uid => m_Uid;

    public static bool HasConnectedRings(LevelScript level) =>
        level.FindAllBelow<RotatingWheel>().Exists(wheel => wheel.HasRingConnections());

    /// <summary>
    /// Adds up the type numbers, so the order of the balls has no effect; each template needs a
    /// Ball below its sample.
    /// </summary>
    public static int GetBallPrefabsHash(IEnumerable<Template> ball_prefabs) =>
        ball_prefabs.Sum(template => (int)template.Sample.FindBelow<Ball>()!.m_Type);

    /// <summary>
    /// Keeps only the low bits: with width 3, a count of 9 is stored as 1.
    /// </summary>
    private static long Field(long value, int firstBit, int width) => (value & (1L << width) - 1) << firstBit;

    private static long Flag(bool isSet, int bit) => isSet ? 1L << bit : 0;
}
