namespace Hubward.Tools;

/// <summary>Takes a path away, and makes it again on undo.</summary>
public sealed class PEAction_DeletePath : PEAction_OperateOnPath
{
    public PEAction_DeletePath(PathScript path)
        : base(PEMaster.instance.TransformsToPEPoints(path), path.m_PathType, path.m_ConditionFulfilled) =>
        m_CurrentPaths = [path];

    public override void Redo() => Destroy();

    public override void Undo() => Create();
}
