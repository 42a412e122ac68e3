namespace Hubward.Tools;

/// <summary>Adds a ring-part slot to the slots that the arrow keys change, or takes it out.</summary>
public abstract class PEAction_MeshSelecterSelection(PEMeshSelecter slot) : PEAction
{
    public PEMeshSelecter m_Selecter = slot;
}
