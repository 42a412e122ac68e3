/*
 * Keeps the open reasons for hiding the game UI and passes each change on as an int event. A hide
 * appends its reason and a show takes one matching entry out, so a reason given twice must be
 * released twice.
 */
namespace Hubward.UI;

public sealed partial class GameHUD
{
    public IntEvent e_OnHideGameUI = new();
    public IntEvent e_OnShowGameUI = new();
    public List<EHideReason> m_HideReasons = [];

    /// <summary>A screen's type, and the reason given to the others when it makes them hide or show.</summary>
    public enum EHideReason
    {
        NONE = 0,
        STORY = 1,
        WALKTHROUGH_START_SCREEN = 2,
        WALKTHROUGH = 3,
        LEVEL_PAUSE = 4,
        START_ANIMATION_END = 5,
        GAME_SHOP = 6,
        SETTINGS = 7,
        BACK_BUTTON = 8,
        SCREEN_MODE_SELECTION = 9,
        SCREEN_MODE_SELECTION_PURCHASE = 10,
    }

    public void HideGameUI(EHideReason reason)
    {
        m_HideReasons.Add(reason);
        e_OnHideGameUI.Raise((int)reason);
    }

    public void ShowGameUI(EHideReason reason)
    {
        m_HideReasons.Remove(reason);
        e_OnShowGameUI.Raise((int)reason);
    }

    /// <summary>
    /// The newest reason not yet released, or NONE once the list is empty.
    /// </summary>
    public EHideReason GetLastHideReason() => m_HideReasons.Count > 0 ? m_HideReasons[^1] : EHideReason.NONE;

    public void ClearHideReasons() => m_HideReasons.Clear();
}
