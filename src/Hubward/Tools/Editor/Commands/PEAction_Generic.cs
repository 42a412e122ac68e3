namespace Hubward.Tools;

/// <summary>A change given by what does it and what reverts it.</summary>
public sealed class PEAction_Generic : PEAction
{
    public Action m_OnRedo;
    public Action m_OnUndo;

    public PEAction_Generic(Action redo, Action undo, string name)
    {
        (m_OnRedo, m_OnUndo) = (redo, undo);
        m_Name = name;
    }

    public override void Redo() => m_OnRedo();

    public override void Undo() => m_OnUndo();
}
