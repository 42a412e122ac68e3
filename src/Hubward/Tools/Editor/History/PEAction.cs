/*
 * RedoAction opens the command for recording, runs Redo, closes it and only then runs what was
 * recorded. UndoAction goes the opposite way: the recorded commands from last to first, then the
 * command itself.
 */
namespace Hubward.Tools;

/// <summary>
/// One undoable change of the level editor. The commands that its run causes are recorded into it, and undone with it in
/// reverse order.
/// </summary>
public class PEAction
{
    public string m_Name;
    public List<PEAction> m_AdditiveActions = [];
    public bool m_AllowsAdditive;
    public bool m_UseDefaultAdditiveBehaviour = true;
    public bool m_RedoOnAdd = true;

    public PEAction() => m_Name = GetType().Name;

    public virtual void Redo()
    {
    }

    public virtual void Undo()
    {
    }

    public void RedoAction()
    {
        // Without the default behaviour the list is kept, as in PEAction_MultiAction, which fills
        // it before it runs. Otherwise Redo records its commands anew, and keeping the old ones
        // would run them twice.
        if (m_UseDefaultAdditiveBehaviour)
        {
            m_AdditiveActions.Clear();
            m_AllowsAdditive = true;
        }

        try
        {
            Redo();
        }
        finally
        {
            // Closes even when Redo throws, or later commands would end up in this one and not in
            // the history.
            if (m_UseDefaultAdditiveBehaviour)
                m_AllowsAdditive = false;
        }

        RedoAdditive();
    }

    public void UndoAction()
    {
        UndoAdditive();
        Undo();
    }

    public void RedoAdditive()
    {
        foreach (var action in m_AdditiveActions)
            action.Redo();
    }

    public void UndoAdditive()
    {
        for (var i = m_AdditiveActions.Count - 1; i >= 0; i--)
            m_AdditiveActions[i].Undo();
    }

    public bool AllowsAdditive() => m_AllowsAdditive;

    public void AddAdditive(PEAction action) => m_AdditiveActions.Add(action);

    public override string ToString() => m_Name;
}
