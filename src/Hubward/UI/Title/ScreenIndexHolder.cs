namespace Hubward.UI;

/// <summary>The world map's row of page dots: the title page first, then the worlds.</summary>
public sealed class ScreenIndexHolder : Component
{
    /// <summary>Raised with the dot's position whenever the map says which page it shows.</summary>
    public IntEvent e_OnActivePageSet = new();

    private SingleScreenIndex[] m_IndexPages = [];

    protected override void WhenCreated() => m_IndexPages = [.. FindAllBelow<SingleScreenIndex>()];

    protected override void WhenEnabled() => Startup(PlayerProgress.Instance.Worlds.Count);

    public void Startup(int unlocked_worlds_count)
    {
        for (var i = 0; i < m_IndexPages.Length; i++)
        {
            if (i > unlocked_worlds_count)
                m_IndexPages[i].Object.Active = false;
            else
                m_IndexPages[i].Startup(i != 0);
        }
    }

    public void SetActivePage(int index)
    {
        for (var i = 0; i < m_IndexPages.Length; i++)
        {
            if (i == index)
                m_IndexPages[i].Select();
            else
                m_IndexPages[i].Deselect();
        }

        e_OnActivePageSet.Raise(index);
    }

    /// <summary>Jumps to the world of this index, or to the title page for -1.</summary>
    public void AnimateToScreen(int index)
    {
        var map = MenuWorldManager.Instance;
        if (index == map.m_CurrentWorldIndex && !map.m_StartedScreen)
            return;

        SoundManager.Instance?.PlaySound(IMenuScreen.Sounds.s_SelectSound);
        map.m_CurrentWorldIndex = 0;
        map.AnimateToWorld(index, true);
    }
}
