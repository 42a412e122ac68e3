/*
 * Holds the selected slots and turns arrow keys into changes of them all, recorded as one group.
 * CheckSelectedAction reads the keys each frame and passes a Next method to DoMultiAction, which
 * runs it over the slots while the group is open. The list and each slot's own selection flag
 * change together in AddSelection and RemoveSelection.
 */
namespace Hubward.Tools;

/// <summary>The ring-part slots selected for editing, which the arrow keys change together.</summary>
public sealed class PEMeshSelecterManager : Component
{
    public static PEMeshSelecterManager instance = null!;

    public List<PEMeshSelecter> m_SelectedSelecters = [];

    static PEMeshSelecterManager() => StaticState.OnReset(() => instance = null!);

    public void AddSelection(PEMeshSelecter slot)
    {
        if (!m_SelectedSelecters.Contains(slot))
            m_SelectedSelecters.Add(slot);
        slot.SelectForEdition();
    }

    public void RemoveSelection(PEMeshSelecter slot)
    {
        m_SelectedSelecters.Remove(slot);
        slot.DeselectForEdition();
    }

    public void DoMultiAction(string name, Action<int> action, int arg)
    {
        var group = new PEAction_MultiAction(name);
        // The group is added before the action runs, so that the actions which the slots add
        // meanwhile can be gathered in it until recording stops.
        PEActionManager.instance.AddAction(group);
        action(arg);
        group.StopRecording();
    }

    public void NextColorVariant(int dir) => ForEach(slot => slot.NextColorVariant(dir));

    public void NextFunctionalMesh(int dir) => ForEach(slot => slot.NextFunctionalMesh(dir));

    public void NextMeshVariant(int dir) => ForEach(slot => slot.NextMeshVariant(dir));

    public void CheckSelectedAction()
    {
        var count = m_SelectedSelecters.Count;
        if (EditorInput.WasPressed(Key.Left) || EditorInput.WasPressed(Key.Right))
        {
            // Left wins when both keys go down in the same frame.
            var dir = EditorInput.WasPressed(Key.Left) ? -1 : +1;
            if (EditorInput.RightControl)
                DoMultiAction($"Change {count} color variant(s) ({dir})", NextColorVariant, dir);
            else
                DoMultiAction($"Change {count} func mesh(es) ({dir})", NextFunctionalMesh, dir);
        }

        if (EditorInput.WasPressed(Key.Up) || EditorInput.WasPressed(Key.Down))
        {
            var dir = EditorInput.WasPressed(Key.Down) ? -1 : +1;
            DoMultiAction($"Change {count} mesh variant(s) ({dir})", NextMeshVariant, dir);
        }
    }

    protected override void WhenCreated() => instance = this;

    protected override void EachFrame() => CheckSelectedAction();

    private void ForEach(Action<PEMeshSelecter> change)
    {
        // Walks a copy, so that a change to the selection on the way does not break the loop.
        foreach (var slot in m_SelectedSelecters.ToList())
            change(slot);
    }
}
