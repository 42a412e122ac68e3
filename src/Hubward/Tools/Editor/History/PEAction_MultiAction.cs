namespace Hubward.Tools;

/// <summary>A named group of commands, recorded unrun and then run together, so that one undo reverts them all.</summary>
public sealed class PEAction_MultiAction : PEAction
{
    public PEAction_MultiAction(string name)
    {
        m_Name = name;
        m_RedoOnAdd = false;
        m_AllowsAdditive = true;
        m_UseDefaultAdditiveBehaviour = false;
    }

    public void StopRecording()
    {
        if (!m_AllowsAdditive)
            return;

        m_AllowsAdditive = false;
        foreach (var action in m_AdditiveActions)
            action.RedoAction();
    }
}
