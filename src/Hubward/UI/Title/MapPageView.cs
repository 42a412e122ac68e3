namespace Hubward.UI;

/// <summary>Shows what belongs to the map's current page, and carries the camera between the title page and the worlds.</summary>
public sealed class MapPageView : Component
{
    private const float TRAVEL_TIME = 0.8f;

    /// <summary>For each page, the title page first, the objects that it shows. An object may belong to several.</summary>
    public SceneObject[][] m_PageObjects = [];

    public StartLogoScreen m_Logo = null!;
    public Transform m_CameraRig = null!;
    public Vector3 m_TitlePosition;
    public Vector3 m_WorldsPosition;

    private int m_Page = -1;

    // Whatever page a level was started from, the map comes back on a world, with no journey.
    protected override void WhenDisabled()
    {
        m_Page = -1;
        m_Logo.Hide();
        Tween.KillAll(m_CameraRig);
        m_CameraRig.Position = m_WorldsPosition;
    }

    public void ShowPage(int page)
    {
        if (page == m_Page)
            return;

        if ((page == 0) != (m_Page == 0))
            TravelTo(title: page == 0);

        m_Page = page;
        foreach (var item in m_PageObjects.SelectMany(objects => objects))
            item.Active = m_PageObjects[page].Contains(item);
    }

    private void TravelTo(bool title)
    {
        if (title)
            m_Logo.ShowScreen();
        else
            m_Logo.StartHide();

        Tween.KillAll(m_CameraRig);
        m_CameraRig.TweenPosition(title ? m_TitlePosition : m_WorldsPosition, TRAVEL_TIME).Eased(Ease.InOutSine).Unscaled();
    }
}
