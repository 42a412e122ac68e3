namespace Hubward.Foundation;

/// <summary>Keeps a label showing the text of a key, which code may change.</summary>
public sealed class TextBasedOnLocalization : Component
{
    public string LocalizationKey = "";
    public string m_ReplacementText = "";

    private Label? m_Text;

    public Label Text => m_Text ??= Require<Label>();

    public void ChangeText()
    {
        if (LocalizationManager.Instance.Exists())
            Text.Text = LocalizationManager.Instance.GetText(LocalizationKey, m_ReplacementText);
    }

    protected override void WhenCreated() => LocalizationManager.Instance.OrNull()?.OnLanguageChanged.Add(ChangeText);

    protected override void WhenEnabled() => ChangeText();
}
