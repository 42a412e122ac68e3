/*
 * Ties one managed line to this component's life and target. Enabling asks LineManager for a line
 * from this object to m_Target; disabling or destroying gives it back if
 * m_LineConnectedToComponent is set. A Grabbable on the same object supplies the target through
 * e_GrabTransform.
 */
namespace Hubward.Mechanics;

/// <summary>Keeps one line between its object and a target.</summary>
public sealed class LineConnecter : Component
{
    public ELineType m_LineType;
    public Transform? m_Target;
    public Transform? m_LineParent;
    public float m_LinesUpMod;
    public bool m_LinesWithAnimation = true;

    /// <summary>Whether the line goes away when this component does.</summary>
    public bool m_LineConnectedToComponent;

    public CDefaultLineInfo? m_CurrentLine;

    protected override void WhenStarted() => Get<Grabbable>()?.e_GrabTransform.Add(AssignTarget);

    protected override void WhenEnabled()
    {
        ConnectToTarget();
        // An object copied in the editor brings the line of its original along.
        if (PEMaster.IsInEditor() && Transform.Children is [var staleLine, _])
            StartRoutine(Functions.WaitOneFrameTo(() => staleLine.Object.Destroy()));
    }

    protected override void WhenDisabled() => DropOwnLine();

    protected override void WhenDestroyed() => DropOwnLine();

    public void AssignTarget(Transform? target)
    {
        // Drops the line to the old target. The new one is just stored here; drawing its line
        // takes a call to ConnectToTarget.
        if (m_Target.Exists())
            DisconnectFromTarget();
        m_Target = target;
    }

    public void RemoveTarget() => m_Target = null;

    public void ConnectToTarget()
    {
        // Comes before the target check, so that a missing target leaves no old line behind.
        DisconnectFromTarget();
        if (!m_Target.Exists())
            return;
        Transform[] ends = [Transform, m_Target];
        m_CurrentLine = LineManager.instance.GetLine(ends, m_LineType, m_LinesUpMod, m_LinesWithAnimation, m_LineParent);
    }

    public void DisconnectFromTarget()
    {
        if (m_CurrentLine is not null)
            LineManager.instance.OrNull()?.RemoveLine(m_CurrentLine, m_LineType);
        // Cleared so that being disabled and then destroyed removes the line once.
        m_CurrentLine = null;
    }

    public void DestroyLineParentChildren() => m_LineParent.OrNull()?.DestroyChildren();

    private void DropOwnLine()
    {
        if (m_LineConnectedToComponent)
            DisconnectFromTarget();
    }
}
