namespace Hubward.Guidance;

/// <summary>
/// The guide for one kind of move during playback: it shows the move, watches the level until the player has made exactly
/// the recorded one, and then reports it.
/// </summary>
public abstract class WalkthroughActionDisplay : Component
{
    public WalkthroughActionEvent e_ActionFinished = new();
    public bool m_IsActive;

    protected static LevelScript? Level => LevelScript.instance.OrNull();

    public void ShowDisplay()
    {
        Object.Active = true;
        m_IsActive = true;
        OnShowDisplay();
    }

    public void HideDisplay()
    {
        Object.Active = false;
        m_IsActive = false;
        OnHideDisplay();
    }

    public virtual void OnShowDisplay() { }

    public virtual void OnHideDisplay() { }

    public virtual void Startup(WalkthroughAction action) { }

    public virtual bool IsProperInfo(WalkthroughAction? action) => false;

    public virtual void OnWalkthroughEndedPrematurely() { }

    protected void Finish(WalkthroughAction action, string line)
    {
        Log.Info(line);
        e_ActionFinished.Raise(action);
    }
}
