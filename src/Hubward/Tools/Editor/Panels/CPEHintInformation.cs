namespace Hubward.Tools;

/// <summary>The hint kind of a level and after how many restarts it is offered, with the panel's controls for them.</summary>
public sealed class CPEHintInformation
{
    public EHintType m_Type;
    public int m_RestartsCount;
    public Dropdown? m_Dropdown;
    public TextField? m_RestartsInput;
}
