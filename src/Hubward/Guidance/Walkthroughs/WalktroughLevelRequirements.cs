/*
 * Holds six measures of a level and checks another level against them. The constructor that takes
 * a level fills them in, and CollectDifferencesFrom uses it again to measure the level at hand,
 * then lists the fields that differ. FullfilledBy is true when that list is empty.
 */
using System.Text;

namespace Hubward.Guidance;

/// <summary>The shape of a level when its walkthrough was recorded, which a level must still have for it to be played back.</summary>
public sealed class WalktroughLevelRequirements
{
    public int m_RingCount;
    public int m_BallsCount;
    public int m_CornersCount;
    public bool m_IsRectangular;
    public bool m_ConditionButton;
    public bool m_ConnectedRings;

    /// <summary>
    /// Leaves the counts at 0 and the flags false, to be filled in afterwards.
    /// </summary>
    public WalktroughLevelRequirements()
    {
    }

    /// <summary>
    /// A new measure needs a line here and a Compare call below, or a difference in it goes
    /// unnoticed.
    /// </summary>
    public WalktroughLevelRequirements(LevelScript level)
    {
        m_RingCount = level.GetRingsCount();
        m_BallsCount = level.ballTemplatesToSpawn.Count;
        m_CornersCount = level.GetAllCornersCount();
        m_IsRectangular = level.m_IsRectangular;
        m_ConditionButton = level.m_ContainsConditionalPaths;
        m_ConnectedRings = level.HasConnectedRings();
    }

    /// <summary>
    /// Demands equality, not a minimum: a level with an extra ball fails too.
    /// </summary>
    public bool FullfilledBy(LevelScript level) => CollectDifferencesFrom(level).Length == 0;

    /// <summary>One line for each way in which the level differs, or an empty text.</summary>
    public string CollectDifferencesFrom(LevelScript level)
    {
        var actual = new WalktroughLevelRequirements(level);
        var text = new StringBuilder();
        Compare("RingCount::        Req - ", m_RingCount, actual.m_RingCount);
        Compare("BallsCount::       Req - ", m_BallsCount, actual.m_BallsCount);
        Compare("CornersCount::     Req - ", m_CornersCount, actual.m_CornersCount);
        Compare("IsRectangular::    Req - ", m_IsRectangular, actual.m_IsRectangular);
        Compare("Conditional::      Req - ", m_ConditionButton, actual.m_ConditionButton);
        Compare("ConnectedRings::   Req - ", m_ConnectedRings, actual.m_ConnectedRings);
        return text.ToString();

        // Equal values add nothing. With 3 rings required and 4 found, the line shows "Req - 3"
        // and "Lev - 4".
        void Compare<T>(string label, T required, T found) where T : IEquatable<T>
        {
            if (!required.Equals(found))
                text.Append(label).Append(required).Append("\t | Lev - ").Append(found).Append('\n');
        }
    }
}
