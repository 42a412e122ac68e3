/*
 * Looks the text up when created, each time it is enabled and whenever the manager raises
 * OnLanguageChanged. If the key yields no text, the label shows m_ReplacementText.
 */
namespace Hubward.Foundation;

/// <summary>Keeps a label, and its typewriter if it has one, showing the text of a key.</summary>
public sealed class LocalizationUIText : Component
{
    public string m_LocalizationId = "NO_ID";
    public string m_ReplacementText = "";

    private Label? m_Text;
    private TextTimedDisplayer? m_TimedDisplayer;

    public void UpdateText()
    {
        // Still null if there was no manager at creation, which also keeps Instance from being
        // used here.
        if (m_Text is null)
            return;
        m_Text.Text = LocalizationManager.Instance.GetText(m_LocalizationId, m_ReplacementText);
        m_TimedDisplayer?.Startup(m_Text.Text);
    }

    protected override void WhenCreated()
    {
        if (!LocalizationManager.Instance.Exists())
            return;

        m_Text = Require<Label>();
        m_TimedDisplayer = Get<TextTimedDisplayer>();
        LocalizationManager.Instance.OnLanguageChanged.Add(UpdateText);
        UpdateText();
    }

    protected override void WhenEnabled() => UpdateText();
}
