namespace Hubward.Level;

/// <summary>The times of a level, sent at each of its starts.</summary>
public sealed class LevelSetupImportantInfo(float level_time, List<float> star_positions)
{
    public float m_LevelTime = level_time;
    public List<float> m_StarPositions = star_positions;
}
