/*
 * Blanks its label whenever it is enabled or restarted, and fills in the localized prompt once
 * m_ShowDelay seconds have passed.
 */
namespace Hubward.UI;

/// <summary>A prompt to go on, which appears after a while.</summary>
public sealed class ContinueText : Component
{
    private const string FALLBACK = "Click to continue";

    public Label? m_Text;
    public string m_LocalizationToken = "loc_ClickToContinue";
    public string m_LocalizedString = "";
    public float m_ShowDelay = 3;
    public bool m_Shown;

    private Label Text => m_Text ??= Require<Label>();

    protected override void WhenEnabled() => Restart();

    protected override void WhenDisabled() => StopAllRoutines();

    public void Restart()
    {
        m_Shown = false;
        // Drops a wait that is still pending, which would otherwise show the prompt too early for
        // the new delay.
        StopAllRoutines();
        UpdateWantedText();
        Text.Text = "";
        // An inactive object starts no wait and stays blank until WhenEnabled restarts it.
        if (Object.ActiveInScene)
            StartRoutine(Functions.WaitTo(m_ShowDelay, Show));
    }

    public void UpdateWantedText()
    {
        // Without a manager the string keeps its earlier value, so FALLBACK is not used then.
        if (LocalizationManager.Instance.Exists())
            m_LocalizedString = LocalizationManager.Instance.GetText(m_LocalizationToken, FALLBACK);
    }

    public void Show()
    {
        m_Shown = true;
        Text.Text = m_LocalizedString;
    }

    public void Hide()
    {
        if (m_Shown)
            Text.Text = "";
    }
}
