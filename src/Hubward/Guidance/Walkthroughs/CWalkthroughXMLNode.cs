/*
 * Holds a walkthrough between file and game, with name, world, level and date as attributes; world
 * and level stay -1 until set.
 */
namespace Hubward.Guidance;

/// <summary>One walkthrough as the walkthrough file holds it.</summary>
public sealed class CWalkthroughXMLNode
{
    [XmlAttr]
    public string m_Name = "NO_NAME";

    [XmlAttr]
    public int m_World = -1;

    [XmlAttr]
    public int m_Level = -1;

    [XmlAttr]
    public string m_RecordDate = "NO_DATE";

    public WalktroughLevelRequirements? m_LevelRequirements;
    public CWalkthroughActionXMLNode[]? m_Actions;
}
