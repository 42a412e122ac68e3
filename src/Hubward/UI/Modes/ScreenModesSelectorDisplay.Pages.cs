/*
 * Builds one page and one dot for each mode, in two arrays that share the mode's index. Startup
 * creates them and FillPages loads their state, which Show repeats at each opening; after that
 * UpdateIndices and UpdatePages follow the selection. A dot's click goes to OnIndexClick, which
 * widens the visible range and starts the strip, and OnSelectModeTransitionsEnded drops that range
 * again.
 */
namespace Hubward.UI;

public sealed partial class ScreenModesSelectorDisplay
{
    private ScreenModePagination[] m_IndexDisplays = [];
    private ScreenModeDisplay[] m_ScreenModeDisplays = [];

    /// <summary>The pages that a jump passes, which stay visible until it ends.</summary>
    private (int min, int max)? m_AlwaysActivePages;

    /// <summary>Builds a page and a dot for every mode.</summary>
    public void Startup()
    {
        m_ScreenDisplaysHolder.Transform.DestroyChildren();
        m_PaginationHolder.Transform.DestroyChildren();
        m_ScreenModeDisplays = new ScreenModeDisplay[Manager.Modes.Length];
        m_IndexDisplays = new ScreenModePagination[Manager.Modes.Length];

        for (var i = 0; i < Manager.Modes.Length; i++)
        {
            m_ScreenModeDisplays[i] = p_ScreenModeDisplay.Instantiate(m_ScreenDisplaysHolder.Transform)
                .Require<ScreenModeDisplay>();
            m_IndexDisplays[i] = p_PaginationPrefab.Instantiate(m_PaginationHolder.Transform).Require<ScreenModePagination>();
            m_IndexDisplays[i].e_OnClicked.Add(OnIndexClick);
        }

        FillPages();
    }

    /// <summary>
    /// Looks the picture up by the mode's class name, so a class renamed without its entry falls
    /// back to the locked picture.
    /// </summary>
    public Sprite GetSpriteForScreenMode(ScreenMode mode) =>
        m_ScreenModesVD.Find(description => description.name == mode.GetType().Name)?.sprite ?? m_LockedScreenSprite;

    public ScreenModeDisplay.CUnlockInfo CreateUnlockInfo(ScreenMode mode, int mode_index)
    {
        var condition = mode.GetSpecialUnlockCondition();
        return new(condition, GetUnlockTitle(mode, mode_index), GetUnlockDescription(condition), mode.GetUnlockCost());
    }

    /// <summary>
    /// Without a special condition the title is the text of the world with the same index;
    /// otherwise it is empty, which hides the title label.
    /// </summary>
    public string GetUnlockTitle(ScreenMode mode, int mode_index) =>
        mode.GetSpecialUnlockCondition() == ESpecialUnlockCondition.NONE ? UnlockWorldAreaHolder.GetWorldText(mode_index) : "";

    public string GetUnlockDescription(ESpecialUnlockCondition condition) => condition switch
    {
        ESpecialUnlockCondition.NONE => LocalizationManager.Instance.GetText("loc_ScreenMode_Locked"),
        ESpecialUnlockCondition.PREORDER or ESpecialUnlockCondition.PURCHASE => "",
        _ => "ERROR_CONDITION_UNSUPPORTED",
    };

    public void UpdateAllScreenModeTexts()
    {
        for (var i = 1; i < m_ScreenModeDisplays.Length; i++)
        {
            var info = CreateUnlockInfo(Manager.Modes[i], i);
            m_ScreenModeDisplays[i].UpdateUnlockTexts(info.title, info.description);
        }
    }

    public void UpdateIndices(int current_preview)
    {
        foreach (var (i, dot) in m_IndexDisplays.Index())
        {
            dot.Startup(Manager.IsModeAvailable(i), i == UserMode);
            dot.UpdateSelected(i == current_preview);
        }
    }

    /// <summary>
    /// Selection and active page may differ: browsing page 3 while mode 1 is in use enlarges page 3
    /// and keeps the active animation on page 1.
    /// </summary>
    public void UpdatePages(int selection, int active_page)
    {
        foreach (var (i, page) in m_ScreenModeDisplays.Index())
        {
            page.m_IsSelected = i == selection;
            page.SetActive(i == active_page);
        }

        UpdateAllPagesVisibility();
    }

    public void UpdateAllPagesVisibility()
    {
        foreach (var (i, page) in m_ScreenModeDisplays.Index())
            page.SetEnabled(ShouldPageBeVisible(i));
    }

    public bool ShouldPageBeVisible(int which) =>
        m_HorizontalSelector.ShouldPageBeVisible(which) || (m_AlwaysActivePages is var (min, max) && min <= which && which <= max);

    public void OnIndexClick(int which)
    {
        if (!m_IsOpen || which == CurrentPage)
            return;

        // A jump from page 4 to page 1 stores (1, 4), which keeps pages 1 to 4 visible on the way.
        // It is stored before the strip starts, so that page updates during the move already see
        // it.
        m_AlwaysActivePages = (Math.Min(which, CurrentPage), Math.Max(which, CurrentPage));
        m_HorizontalSelector.Startup(which);
        SoundManager.Instance?.PlaySound(Sounds.s_EnterSound_Big);
    }

    public void OnSelectModeTransitionsEnded()
    {
        m_AlwaysActivePages = null;
        UpdateAllPagesVisibility();
    }

    private void FillPages()
    {
        foreach (var (i, mode) in Manager.Modes.Index())
        {
            var available = Manager.IsModeAvailable(i);
            // A locked mode that is for sale still shows its real picture; other locked modes get
            // the locked one.
            var showsPreview = available || mode.GetSpecialUnlockCondition() == ESpecialUnlockCondition.PURCHASE;
            var picture = showsPreview ? GetSpriteForScreenMode(mode) : m_LockedScreenSprite;
            // Page 0 counts as selected only until OnSelectionChanged passes the real selection to
            // UpdatePages.
            m_ScreenModeDisplays[i].Startup(picture, available, i == 0, i == UserMode, CreateUnlockInfo(mode, i));
            m_IndexDisplays[i].Startup(available, i == UserMode);
            // Hidden modes keep their array slots, so that an index still means the same mode
            // everywhere.
            m_ScreenModeDisplays[i].Object.Active = m_IndexDisplays[i].Object.Active = Manager.ShouldModeBeVisible(mode);
        }
    }
}
