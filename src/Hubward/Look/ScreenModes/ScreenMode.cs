namespace Hubward.Look;

/// <summary>A full-screen filter that the player can earn and choose.</summary>
public abstract class ScreenMode
{
    public ScreenModeSetupParams m_SetupParams = new();
    public bool m_Available;

    public virtual void OnGameStart(ScreenModeSetupParams setup_params) => m_SetupParams = setup_params;

    public virtual ESpecialUnlockCondition GetSpecialUnlockCondition() => ESpecialUnlockCondition.NONE;

    public virtual int GetUnlockCost() => 0;

    public abstract void OnActivate();

    public abstract void OnDeactivate();

    public abstract string GetLocID();

    /// <summary>The saved flag that unlocks the mode. It is the class's name, so renaming a mode loses players' unlocks.</summary>
    public virtual string GetTriggerName() => GetType().Name;

    public string GetModeName() => LocalizationManager.Instance.GetText(GetLocID(), GetType().Name);
}
