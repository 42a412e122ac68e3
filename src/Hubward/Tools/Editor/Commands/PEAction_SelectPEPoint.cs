namespace Hubward.Tools;

/// <summary>Adds a grid point to the selection.</summary>
public sealed class PEAction_SelectPEPoint(PEPoint point) : PEAction_PEPointSelection(point)
{
    public override void Redo() => m_Point.SelectThis();

    public override void Undo() => m_Point.DeselectThis();
}
