/*
 * Opens a list of texts, one row per item, and hands the index of the chosen one to a callback.
 * Startup stores the list and the callbacks, builds the rows and shows the window. A clicked row
 * comes back through OnItemChosen, which moves the choice, begins the closing and then calls
 * m_OnExit.
 */
namespace Hubward.UI;

/// <summary>A popup with a list of texts to choose from.</summary>
public sealed class Popup_CustomSelection : UIPopup
{
    public Template p_UIElement = null!;
    public Transform m_ContentParent = null!;
    public List<string> m_Items = [];
    public Action<int>? m_OnExit;
    public Predicate<int>? m_IsEnabledCheck;
    public List<CustomSelectionUIElem> m_CustomSelectionElems = [];
    public int m_ChosenItem = -1;

    public void Startup(List<string> items, int selected_item, Action<int>? on_exit, Predicate<int>? is_enabled)
    {
        (m_Items, m_ChosenItem, m_OnExit, m_IsEnabledCheck) = (items, selected_item, on_exit, is_enabled);
        SpawnProperList();
        ShowWindow();
    }

    public void SpawnProperList()
    {
        // Objects and list are emptied together, because an item's index is also its row's id and
        // its place in m_CustomSelectionElems.
        m_ContentParent.DestroyChildren();
        m_CustomSelectionElems.Clear();
        for (var i = 0; i < m_Items.Count; i++)
        {
            var row = p_UIElement.Instantiate(m_ContentParent).Require<CustomSelectionUIElem>();
            row.Startup(new CustomSelectionUIElem.StartupParams
            {
                text = m_Items[i],
                id = i,
                selected = i == m_ChosenItem,
                enabled = m_IsEnabledCheck?.Invoke(i) ?? true,
                parent = this,
            });
            m_CustomSelectionElems.Add(row);
        }
    }

    public void OnItemChosen(int id)
    {
        // With -1, meaning no choice yet, the lookup gives null and no row is unselected.
        m_CustomSelectionElems.ElementAtOrDefault(m_ChosenItem)?.Unselect();
        m_ChosenItem = id;
        HideWindow();
        m_OnExit?.Invoke(id);
    }

    public override void HideWindow(float hide_timeout)
    {
        // A popup that is already off is left alone; the base method would play the exit sound and
        // start the closing tweens again.
        if (Object.ActiveInScene)
            base.HideWindow(hide_timeout);
    }

    /// <summary>Level with the control that opened the list, and centred across.</summary>
    public override Vector3 GetWantedScreenPosition() => GetWantedHidePosition().WithX(0);

    public override Vector3 GetWantedHidePosition() => Transform.PointToLocal(s_LastWantedOrigin);
}
