namespace Hubward.Tools;

/// <summary>Takes a ring-part slot out of the slots that the arrow keys change.</summary>
public sealed class PEAction_DeselectMeshSelecter(PEMeshSelecter slot) : PEAction_MeshSelecterSelection(slot)
{
    public override void Redo() => PEMeshSelecterManager.instance.RemoveSelection(m_Selecter);

    public override void Undo() => PEMeshSelecterManager.instance.AddSelection(m_Selecter);
}
