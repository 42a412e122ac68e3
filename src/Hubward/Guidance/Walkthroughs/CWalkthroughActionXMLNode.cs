namespace Hubward.Guidance;

/// <summary>One action as the walkthrough file holds it; only the parameters of its own kind are written.</summary>
public sealed class CWalkthroughActionXMLNode
{
    [XmlAttr]
    public string m_Name = "EMPTY_ACTION";

    [XmlAttr]
    public EWalkthroughActionType m_Type;

    public LevelState? m_LevelState;
    public bool m_RequiredCondition;
    public FollowerPlacementInfo? m_PlacementParams;
    public RingRotationInfo? m_RotationParams;
    public SpecialBallClickInfo? m_SpecialBallClickParams;
}
