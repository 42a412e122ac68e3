/*
 * The pointer marks the last command that is applied, or -1 for none; what lies after it can be
 * redone. AddAction hands a command to the current one while that is recording, and otherwise
 * drops the redoable tail, appends the command and runs it if it asks for that. Undo and redo then
 * move the pointer one step at a time. Beside the list, a static table maps ids to scene objects
 * for the commands.
 */
namespace Hubward.Tools;

/// <summary>
/// The editor's history of commands. Commands name scene objects by id, so that an object that undo and redo destroy and make
/// again is still found; deleted objects are parked under <see cref="m_Dump"/> until the history is reset.
/// </summary>
public sealed class PEActionManager : Component
{
    /// <summary>An id that no object is stored under. Entity ids start at 1.</summary>
    public const int NoId = -1;

    public static PEActionManager instance = null!;

    private static readonly Dictionary<int, SceneObject> References = [];

    public Transform m_Dump = null!;
    public List<PEAction> m_Actions = [];
    public int m_CurrentActionPointer = -1;

    static PEActionManager() => StaticState.OnReset(() =>
    {
        instance = null!;
        References.Clear();
    });

    public Dictionary<int, SceneObject> m_ObjectReferences => References;

    public PEAction? CurrentAction =>
        m_CurrentActionPointer >= 0 && m_CurrentActionPointer < m_Actions.Count ? m_Actions[m_CurrentActionPointer] : null;

    public static int FindReference(SceneObject obj)
    {
        if (References.TryGetValue(obj.Id, out var stored) && stored == obj)
            return obj.Id;

        // An object made again may be stored under the id of the one it replaces. That id is
        // returned, so that new commands and older ones name the object alike.
        var used = instance.Exists() ? instance.GetIdUsedForObject(obj) : NoId;
        if (used != NoId)
            return used;

        References[obj.Id] = obj;
        return obj.Id;
    }

    public static void CreateReference(int id, SceneObject obj) => References[id] = obj;

    public static SceneObject? GetReference(int id) => References.GetValueOrDefault(id).OrNull();

    public int GetIdUsedForObject(SceneObject obj)
    {
        foreach (var (id, stored) in References)
        {
            if (stored == obj)
                return id;
        }

        return NoId;
    }

    public void AddAction(PEAction action)
    {
        if (CurrentAction is { } current && current.AllowsAdditive())
        {
            // It is not run here: the recording command runs it once its own part is done.
            current.AddAdditive(action);
            return;
        }

        RemoveInvalidatedActions();
        m_Actions.Add(action);
        // The pointer moves before the command runs, because commands that its Redo adds are
        // recorded into whatever CurrentAction is. RedoAction keeps the same order.
        m_CurrentActionPointer = m_Actions.Count - 1;
        if (action.m_RedoOnAdd)
            action.RedoAction();
    }

    public void UndoAction()
    {
        if (m_CurrentActionPointer < 0)
            return;

        var action = m_Actions[m_CurrentActionPointer];
        action.UndoAdditive();
        action.Undo();
        m_CurrentActionPointer--;
    }

    public void RedoAction()
    {
        if (m_CurrentActionPointer + 1 >= m_Actions.Count)
            return;

        m_CurrentActionPointer++;
        m_Actions[m_CurrentActionPointer].RedoAction();
    }

    public void RemoveInvalidatedActions()
    {
        // With 5 commands and the pointer at 2, this removes 5 - 2 - 1 = 2 commands, from index 3
        // on.
        if (m_CurrentActionPointer + 1 < m_Actions.Count)
            m_Actions.RemoveRange(m_CurrentActionPointer + 1, m_Actions.Count - m_CurrentActionPointer - 1);
    }

    public void ResetStack()
    {
        m_Actions.Clear();
        m_CurrentActionPointer = -1;
        // No command is left that could bring the parked objects back. The loop runs over a copy,
        // as destroying a child can change Children.
        foreach (var parked in m_Dump.Children.ToList())
            parked.Object.DestroyNow();
    }

    protected override void WhenCreated() => instance = this;

    protected override void WhenStarted() => PEMaster.instance.OrNull()?.e_OnChangeToWorldCreating.Add(ResetStack);

    protected override void EachFrame()
    {
        if (!EditorInput.LeftControl || !EditorInput.Shift || PEInputManager.instance.OrNull() is not { } repeats)
            return;

        // Called in each held frame; ApplyInput decides when a step is due. Z wins when both keys
        // are down.
        if (EditorInput.IsHeld(Key.Z))
            repeats.ApplyInput(UndoAction, (int)EInputAction.Undo);
        else if (EditorInput.IsHeld(Key.Y))
            repeats.ApplyInput(RedoAction, (int)EInputAction.Redo);
    }
}
