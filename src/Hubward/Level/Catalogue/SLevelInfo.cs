using System.Globalization;

namespace Hubward.Level;

/// <summary>One row of the designers' level table.</summary>
public sealed class SLevelInfo
{
    public short m_WorldNumber;
    public short m_LevelNumber;
    public LevelType m_LevelType;
    public string m_Name;
    public List<float> m_RingsRotations = [];

    /// <summary>The three star times, then the level time.</summary>
    public Vector4 m_StarsTimes = new(-1);

    public List<BallType> m_Balls = [];
    public string m_Achievement = "";
    public short m_Price;

    public SLevelInfo(short default_value)
    {
        m_WorldNumber = m_LevelNumber = m_Price = default_value;
        m_Name = default_value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A copy that shares its two lists with the original.</summary>
    public SLevelInfo(SLevelInfo other)
    {
        m_WorldNumber = other.m_WorldNumber;
        m_LevelNumber = other.m_LevelNumber;
        m_LevelType = other.m_LevelType;
        m_Name = other.m_Name;
        m_RingsRotations = other.m_RingsRotations;
        m_StarsTimes = other.m_StarsTimes;
        m_Balls = other.m_Balls;
        m_Achievement = other.m_Achievement;
        m_Price = other.m_Price;
    }
}
