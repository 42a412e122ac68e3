namespace Hubward.Tools;

/// <summary>Adds a ring-part slot to the slots that the arrow keys change.</summary>
public sealed class PEAction_SelectMeshSelecter(PEMeshSelecter slot) : PEAction_MeshSelecterSelection(slot)
{
    public override void Redo() => PEMeshSelecterManager.instance.AddSelection(m_Selecter);

    public override void Undo() => PEMeshSelecterManager.instance.RemoveSelection(m_Selecter);
}
