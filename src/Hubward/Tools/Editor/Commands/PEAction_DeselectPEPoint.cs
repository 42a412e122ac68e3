namespace Hubward.Tools;

/// <summary>Takes a grid point out of the selection.</summary>
public sealed class PEAction_DeselectPEPoint(PEPoint point) : PEAction_PEPointSelection(point)
{
    public override void Redo() => m_Point.DeselectThis();

    public override void Undo() => m_Point.SelectThis();
}
