/*
 * Builds one UI element for each entry of the credits file when the component starts, then rolls
 * them upwards by moving their crawl parent. StartCreditsCrawl works out the distance and time and
 * starts a tween; its completion gives the reward the first time, then takes the same way out as
 * the back button. Leaving has two stages: BackButton triggers the hide animation and fades the
 * entries, while HideCredits brings back the map's bars and deactivates the object, which kills
 * the tween. The crawl needs the start position that WhenStarted records.
 */
namespace Hubward.UI;

/// <summary>Rolls the credits over the world map, and rewards the first time that they are watched to the end.</summary>
public sealed class CreditsManager : IMenuScreen
{
    public const string WATCHED_TRIGGER = "trigger_WatchedCreditsTillTheEnd";

    /// <summary>
    /// Divides the credits' height to give the crawl's seconds, so it must not be zero, and a
    /// greater value makes a shorter crawl.
    /// </summary>
    public float m_CreditsSpeed = 1;

    /// <summary>The path of the credits file in the content folder.</summary>
    public string? m_CreditsTextAsset;

    public Transform m_CrawlParent = null!;
    public Transform m_CreditsParent = null!;
    public SceneObject? TopMainMenu;
    public SceneObject? BottomMainMenu;
    public LayoutGroup m_LayoutGroup = null!;
    public Template p_CreditsDefaultImage = null!;
    public Template p_CreditsDefaultText = null!;
    public Template p_CreditsDefaultHeader = null!;
    public Template p_CreditsDefaultEmpty = null!;

    private readonly ScreenSizeKeeperHelper_float m_HeighSizeKeeper = new();
    private readonly List<CreditsUIElement> m_AllElements = [];
    /// <summary>
    /// Holds the zero vector until WhenStarted records the real place; m_Setup tells the two apart.
    /// </summary>
    private Vector3 m_CrawlStartPosition;
    private bool m_Setup;
    private bool m_FileRejected;
    private Animator m_Animator = null!;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_Animator = Require<Animator>();
    }

    protected override void WhenStarted()
    {
        try
        {
            if (m_CreditsTextAsset is not null)
                CreateUIElements(DeserializeCredits());
        }
        catch (Exception error) when (error is InvalidOperationException or InvalidCastException or ContentException)
        {
            // The screen can still be opened after this, but StartCreditsCrawl returns at once, so
            // no reward comes from a crawl without credits.
            m_FileRejected = true;
            Log.Report($"{m_CreditsTextAsset} cannot be read: {error.Message} {error.InnerException?.Message}");
        }

        m_CrawlStartPosition = m_CrawlParent.Position;
        m_Setup = true;
        LocalizationManager.Instance.OnLanguageChanged.Add(UpdateCreditsElements);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // Brings a crawl that was left halfway back to its start. Before WhenStarted has run there
        // is no recorded place, and the parent would jump to the zero vector.
        if (m_Setup)
            m_CrawlParent.Position = m_CrawlStartPosition;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Tween.KillAll(Object);
    }

    public void ShowCredits()
    {
        ShowMapBars(false);
        Object.Active = true;
        m_LayoutGroup.Enabled = false;
        HapticFeedback.Instance?.Play(HapticVibration.Pop);
        MenuWorldManager.Instance.ResetTouchPositions();
    }

    public void StartCreditsCrawl()
    {
        if (m_FileRejected)
            return;

        // Only the height sets the time, while the distance adds one screen so that the last entry
        // leaves the view. With a height of 3000, a speed of 100, a modifier of 1 and a screen of
        // 1000, the parent travels 4000 in 30 seconds.
        var height = CalculateCreditsHeight();
        var seconds = height / (m_CreditsSpeed * m_HeighSizeKeeper.CurrentHeightMod);
        // The id is the object by which WhenDisabled kills tweens, so closing the screen ends the
        // crawl too.
        m_CrawlParent.TweenPosition(m_CrawlStartPosition + Vector3.Up * (height + Screen.Height), seconds)
            .Eased(Ease.Linear)
            .Unscaled()
            .WithId(Object)
            .OnComplete(OnCreditsEndedProperly);
        StartRoutine(Functions.WaitOneFrameTo(() => m_LayoutGroup.Enabled = true));
    }

    public void BackButton()
    {
        SoundManager.Instance?.PlaySound(Sounds.s_ExitSound);
        m_Animator.SetTrigger(AnimationTriggers.s_Hide);
        HideAllTexts();
    }

    public void HideAllTexts() => m_AllElements.ForEach(entry => entry.FadeOut());

    public void HideCredits()
    {
        ShowMapBars(true);
        Object.Active = false;
        MenuWorldManager.Instance.ResetTouchPositions();
    }

    public void UpdateCreditsElements() => m_AllElements.ForEach(entry => entry.UpdateElem());

    /// <exception cref="XmlRecordException">The credits file does not hold the credits.</exception>
    public Credits DeserializeCredits() => XmlRecords.Read<Credits>(ContentFiles.ReadText(m_CreditsTextAsset!), m_CreditsTextAsset!);

    public void CreateUIElements(Credits credits)
    {
        m_CreditsParent.DestroyChildren();
        // OfType passes over null entries; the rest keep the order of the file.
        foreach (var entry in credits.m_Elements.OfType<CreditsElement>())
            CreateUIElement(entry);
    }

    public void CreateUIElement(CreditsElement credits_elem)
    {
        // TEXT takes the last arm, as does a value that the enumeration does not name.
        var template = credits_elem.m_Type switch
        {
            ECreditsElementType.EMPTY => p_CreditsDefaultEmpty,
            ECreditsElementType.TEXT_HEADER => p_CreditsDefaultHeader,
            ECreditsElementType.IMAGE => p_CreditsDefaultImage,
            _ => p_CreditsDefaultText,
        };
        var entry = template.Instantiate(m_CreditsParent).Require<CreditsUIElement>();
        entry.Initiate(credits_elem);
        m_AllElements.Add(entry);
    }

    /// <summary>
    /// Inactive children are left out, such as a picture whose sprite was not found, and a child
    /// without a UIRect counts as 0. Heights of 100 and 250 beside an inactive 400 give 350.
    /// </summary>
    public float CalculateCreditsHeight() =>
        m_CreditsParent.Children.Where(child => child.Object.Active).Sum(child => child.Get<UIRect>()?.Size.Y ?? 0);

    public void OnCreditsEndedProperly()
    {
        // The trigger guards only the reward; the screen closes after each full crawl.
        if (PlayerProgress.Instance.TryTrigger(WATCHED_TRIGGER))
            GiveBonusTokens();
        BackButton();
    }

    public void GiveBonusTokens()
    {
        GameShop.instance.ExternalAddTokens(GameShop.EOfferType.MEDIUM);
        AchievementsManager.Instance?.UnlockAchievement(AchievementNames.ach_Credits);
    }

    private void ShowMapBars(bool shown)
    {
        TopMainMenu?.Active = shown;
        BottomMainMenu?.Active = shown;
    }
}
