namespace Hubward.Tools;

/// <summary>Puts a corner marker on a ring.</summary>
public sealed class PEAction_CreateCorner(Vector3 position, Transform parent) : PEAction_OperateOnCorner(position, parent)
{
    public override void Redo() => Create();

    public override void Undo() => Destroy();
}
