namespace Hubward.UI;

/// <summary>Leads back to the world map, once.</summary>
public sealed class BackToMainMenuButton : ButtonSwitcher
{
    protected override void WhenEnabled() => m_Button.Interactable = true;

    public override void OnClick()
    {
        m_Button.Interactable = false;
        MenuManager.Instance.OnReturnToWorldsMenu();
    }
}
