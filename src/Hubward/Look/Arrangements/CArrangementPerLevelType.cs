namespace Hubward.Look;

/// <summary>The arrangements that one world cycles through for one ring count.</summary>
public sealed class CArrangementPerLevelType
{
    /// <summary>The ring count of the row that serves bonus levels.</summary>
    public const int BonusRow = -1;

    public string m_Name = "Rings COUNT";
    public int m_RingsCount;
    public List<WorldObjectArrangement> m_Arrangements = [];
}
