/*
 * Both the mesh and the choice are captured for each direction when the command is built, so
 * running it reads nothing back from the slot.
 */
namespace Hubward.Tools;

/// <summary>Shows another mesh in a ring-part slot. Undo brings back the mesh and the slot's choice of it.</summary>
public sealed class PEAction_SpawnLevelPartMesh : PEAction
{
    public Template? m_LastMeshPrefab;
    public Template? m_MeshPrefab;
    public PEMeshSelecter m_SelecterRef;
    public MeshChoice m_LastChoice;
    public MeshChoice m_Choice;

    /// <summary>
    /// The new choice is read from the slot itself, so the slot must already hold it here, while
    /// the caller passes in the earlier one.
    /// </summary>
    public PEAction_SpawnLevelPartMesh(PEMeshSelecter slot, Template? mesh, Template? previous, MeshChoice previousChoice)
    {
        (m_SelecterRef, m_MeshPrefab, m_LastMeshPrefab) = (slot, mesh, previous);
        (m_LastChoice, m_Choice) = (previousChoice, slot.Choice);
        m_Name = "Spawn: " + mesh?.Name;
        m_RedoOnAdd = true;
    }

    public override void Redo()
    {
        m_SelecterRef.Choice = m_Choice;
        m_SelecterRef.SpawnMesh(m_MeshPrefab);
    }

    public override void Undo()
    {
        m_SelecterRef.Choice = m_LastChoice;
        m_SelecterRef.SpawnMesh(m_LastMeshPrefab);
    }
}
