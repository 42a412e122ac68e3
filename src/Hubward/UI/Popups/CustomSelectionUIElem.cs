/*
 * Keeps one row's text, selection mark and button in step with the StartupParams that the popup
 * creates and the row then holds. A click marks the row and reports its id to the popup. The popup
 * takes the mark off an earlier choice through Unselect.
 */
namespace Hubward.UI;

/// <summary>One row of a <see cref="Popup_CustomSelection"/>.</summary>
public sealed class CustomSelectionUIElem : Component
{
    public Label m_ElemText = null!;
    public Button m_ElemButton = null!;
    public EventList e_IsSelected = new();

    private StartupParams? m_Params;

    public static string GetWantedText(StartupParams parameters) => parameters.selected ? "• " + parameters.text : parameters.text;

    public void Startup(StartupParams parameters)
    {
        m_Params = parameters;
        m_ElemText.Text = GetWantedText(parameters);
        // Raised only for a row that starts out selected; a later click changes the text but does
        // not raise it.
        if (parameters.selected)
            e_IsSelected.Raise();
        m_ElemButton.Interactable = parameters.enabled;
    }

    public void OnSelected()
    {
        SetSelected(true);
        m_Params?.parent?.OnItemChosen(m_Params.id);
    }

    public void Unselect() => SetSelected(false);

    private void SetSelected(bool selected)
    {
        // Before Startup there is nothing to mark, so the call does nothing.
        if (m_Params is null)
            return;

        m_Params.selected = selected;
        m_ElemText.Text = GetWantedText(m_Params);
    }

    /// <summary>What a row shows, and whom it tells when it is chosen.</summary>
    public sealed class StartupParams
    {
        public string text = "";
        public int id = -1;
        public bool selected;
        public bool enabled = true;
        public Popup_CustomSelection? parent;
    }
}
