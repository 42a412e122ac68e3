namespace Hubward.Tools;

/// <summary>Takes a corner marker away. It is built only where a marker lies, whose ring it then keeps.</summary>
public sealed class PEAction_DeleteCorner(Vector3 position, Transform parent) : PEAction_OperateOnCorner(position, parent)
{
    public override void Redo() => Destroy();

    public override void Undo() => Create();
}
