/*
 * Shows the level's title once per level start and reports when it comes and goes.
 * m_IsHiddenOrHiding guards the cycle: Show works only from the hidden state, and Hide tells a
 * first call from a repeated one. Hide merely raises events and leaves the object active, while
 * SetDisabled switches it off at once without any event.
 */
namespace Hubward.UI;

/// <summary>The level's title, shown while the camera flies in.</summary>
public sealed class StartLevelScreen : GameScreenDisplay
{
    private const string LEVEL_KEY = "loc_levelText";
    private const string LEVEL_FALLBACK = "Level";

    public TextTimedDisplayer m_TimedText = null!;
    public EventList e_OnShow = new();
    public EventList e_OnHide = new();
    public EventList e_OnHideRepeated = new();
    public bool m_IsHiddenOrHiding = true;

    public static string CreateLevelText() =>
        $"{LocalizationManager.Instance.OrNull()?.GetText(LEVEL_KEY, LEVEL_FALLBACK) ?? LEVEL_FALLBACK} {CreateNumberString()}";

    public static string CreateNumberString()
    {
        if (PlayerProgress.Instance.OrNull()?.CurrentLevel is not { } level)
            return "0-00";
        // The level index is padded to two digits: world 2 and level 7 give "2-07".
        return $"{SerializationHelper.GetWorldIndex(level)}-{SerializationHelper.GetLevelIndex(level):00}";
    }

    public void Show()
    {
        if (!m_IsHiddenOrHiding)
            return;
        Object.Active = true;
        m_IsHiddenOrHiding = false;
        m_TimedText.Startup(CreateLevelText());
        e_OnShow.Raise();
    }

    public void Hide()
    {
        (m_IsHiddenOrHiding ? e_OnHideRepeated : e_OnHide).Raise();
        m_IsHiddenOrHiding = true;
    }

    public void SetDisabled()
    {
        Object.Active = false;
        m_IsHiddenOrHiding = true;
    }

    public void Animation_StartLevelText()
    {
        // Skipped once play has begun or when the title is not in the scene.
        if (!LevelGameHolder.instance.m_DuringPlay && m_TimedText.Object.ActiveInScene)
            m_TimedText.AnimateToFull();
    }

    /// <summary>
    /// Any reason hides the title, the end of the start animation included.
    /// </summary>
    public override void OnHideCalled(GameHUD.EHideReason reason) => Hide();
}
