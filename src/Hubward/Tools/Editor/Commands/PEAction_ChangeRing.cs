namespace Hubward.Tools;

/// <summary>Makes the next or the previous ring the current one.</summary>
public sealed class PEAction_ChangeRing : PEAction
{
    public int m_Direction;

    public PEAction_ChangeRing(int direction)
    {
        m_Direction = direction;
        m_Name += $" ({direction})";
        m_AllowsAdditive = true;
    }

    public override void Redo() => PEMaster.instance.ChangeSelectedCircle(m_Direction);

    public override void Undo() => PEMaster.instance.ChangeSelectedCircle(-m_Direction);
}
