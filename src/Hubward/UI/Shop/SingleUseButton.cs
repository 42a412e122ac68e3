namespace Hubward.UI;

/// <summary>Lets a button work once each time that it is shown.</summary>
public sealed class SingleUseButton : Component
{
    private Button? m_Button;

    public Button ButtonProperty => m_Button ??= Require<Button>();

    protected override void WhenEnabled() => ButtonProperty.Interactable = true;

    public void Used() => ButtonProperty.Interactable = false;
}
