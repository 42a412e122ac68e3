/*
 * Runs the rating screen, which takes the place of the main menu's top and bottom bars while it is
 * open. Clicking a star only records and paints the rating; SendFeedback opens the store page and
 * then leaves as BackButton does. Leaving takes two steps: BackButton starts the hiding animation,
 * and HideMenu brings the bars back and switches the screen off.
 */
namespace Hubward.UI;

/// <summary>Asks the player to rate the game, and sends them to its page in the store.</summary>
public sealed class RateStarManager : IMenuScreen
{
    /// <summary>
    /// Set in WhenCreated, so a RateStar can report a click only once this screen has been created.
    /// </summary>
    public static RateStarManager instance = null!;

    public Image[] Stars = [];
    public Sprite ActiveStar = null!;
    public Sprite NotActiveStar = null!;
    public Colour ActiveColor;
    public Colour NotActiveColor;
    public int StarsFeedback;
    public SceneObject? TopMainMenu;
    public SceneObject? BottomMainMenu;

    private Animator m_Animator = null!;

    static RateStarManager() => StaticState.OnReset(() => instance = null!);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        instance = this;
        m_Animator = FindBelow<Animator>(includeInactive: true)!;
    }

    /// <summary>
    /// The number is a count, not an index: 3 lights the stars at indexes 0 to 2 and gives the rest
    /// the inactive look.
    /// </summary>
    public void OnStarClicked(int number)
    {
        SoundManager.Instance?.PlaySound(Sounds.s_Click);
        StarsFeedback = number;
        for (var i = 0; i < Stars.Length; i++)
        {
            Stars[i].Sprite = i < number ? ActiveStar : NotActiveStar;
            Stars[i].Colour = i < number ? ActiveColor : NotActiveColor;
        }
    }

    public void ShowRateStarsManager()
    {
        ShowMapBars(false);
        Object.Active = true;
        MenuWorldManager.Instance.ResetTouchPositions();
    }

    public void SendFeedback()
    {
        LinkSettings.Open(LinkSettings.Current.StorePage);
        BackButton();
    }

    public void BackButton() => m_Animator.SetTrigger(AnimationTriggers.s_Hide);

    public void HideMenu()
    {
        ShowMapBars(true);
        Object.Active = false;
        MenuWorldManager.Instance.OnShowWorldsScreen.Raise();
        MenuWorldManager.Instance.ResetTouchPositions();
    }

    private void ShowMapBars(bool shown)
    {
        TopMainMenu?.Active = shown;
        BottomMainMenu?.Active = shown;
    }
}
