namespace Hubward.Tools;

/// <summary>All that a designer decides about a level, in the order of its file. The playable level is derived from it.</summary>
public sealed record LevelFile
{
    public required LevelGrid Grid { get; init; }

    /// <summary>The comment above the level, for people who read the file; lines are parted by '\n'.</summary>
    public string Note { get; init; } = "";

    public string Name { get; init; } = "";

    /// <summary>None takes the look of the world that the level is in.</summary>
    public LevelTheme? Theme { get; init; }

    public List<EBallType> Balls { get; init; } = [];

    /// <summary>One entry per ring of the grid, from the outermost to the centre piece.</summary>
    public List<RingEntry> Rings { get; init; } = [];

    public bool IsBonus { get; init; }

    /// <summary>The seconds that must be left for one, two and three stars; none for the game's defaults.</summary>
    public List<float>? StarTimes { get; init; }

    /// <summary>The seconds on the bomb; 0 in an untimed level.</summary>
    public float LevelTime { get; init; }

    public string Achievement { get; init; } = "";

    public EHintType Hint { get; init; }

    public int HintRestarts { get; init; }

    public short Price { get; init; }

    public bool AllowsSpeedUp { get; init; } = true;

    public LevelInfo CreateLevelInfo()
    {
        var info = new LevelInfo
        {
            levelName = Name,
            m_Achievement = Achievement,
            m_IsBonusLevel = IsBonus ? LevelType.Bonus : LevelType.Normal,
            m_RingRotations = [.. Rings.Select(ring => ring.Rotation)],
            m_LevelTime = LevelTime,
            m_HintType = Hint,
            m_HintRestartCount = HintRestarts,
            m_Price = Price,
        };
        if (StarTimes is not null)
            info.m_StarTimes = [.. StarTimes];

        return info;
    }
}
