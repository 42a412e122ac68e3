namespace Hubward.Tools;

/// <summary>Makes the paths through the selected grid points, with the corner markers at their ends.</summary>
public sealed class PEAction_CreatePath : PEAction_OperateOnPath
{
    public PEAction_CreatePath(List<PEPoint> points, PathType type, bool conditionFulfilled)
        : base(points, type, conditionFulfilled) => m_Name += $" [{type}]";

    public override void Redo() => Create();

    public override void Undo() => Destroy();
}
