/*
 * Opens the result panel when a level ends and turns its buttons into the next step. Startup(bool)
 * subscribes Startup(int) to the running level's ending event, whose number of stars later fills
 * and opens the panel. The stars won are kept for MoveStars, which flies them to the HUD. The
 * buttons hand over to LevelGameHolder, and those for the main menu and retry first report the
 * level as failed.
 */
namespace Hubward.UI;

/// <summary>The panel at a level's end: the stars won, and the buttons that choose what comes next.</summary>
public sealed partial class EndLevelInfoDisplay : Component
{
    private const float LAST_LEVEL_WAIT = 5;
    private const string ON_START = "OnStart";
    private const string SUCCESS_KEY = "level_success";
    private const string SUCCESS_FALLBACK = "LEVEL SUCCESS!";

    public List<SceneObject> m_Stars = [];
    public Animator? m_Anim;
    public SpecialTaskELIDisplay? m_SpecialTaskInfo;
    public TextTimedDisplayer m_SuccessText = null!;
    public SceneObject m_EndButtonGO = null!;

    private int m_StarsWon;

    /// <summary>
    /// Held while the panel is enabled. WhenDisabled releases locks by Object, so the lock must be
    /// made with that same object.
    /// </summary>
    protected override void WhenEnabled() => LockManager.AddLock(new LockComponent<UIButton>(Object, inversed: true));

    protected override void WhenDisabled()
    {
        LockManager.RemoveAllLocksOf(Object);
        ClearLeftovers();
    }

    /// <summary>Makes the panel open when the running level is won or, with fail tracing, lost.</summary>
    public void Startup(bool fail_tracing)
    {
        if (LevelScript.instance.OrNull() is not { } level)
            return;
        EventList<int> ending = fail_tracing ? level.e_OnLevelFailed : level.e_OnLevelEnd;
        // Removing first keeps a repeated call from subscribing twice to the same event. The event
        // carries an int, so Startup here means the overload that takes the stars.
        ending.Remove(Startup);
        ending.Add(Startup);
    }

    public void Startup(int stars)
    {
        m_StarsWon = stars;
        // Stars fill from the front: with 2 won, indexes 0 and 1 are shown and the rest hidden,
        // including any left on from an earlier opening.
        for (var i = 0; i < m_Stars.Count; i++)
            m_Stars[i].Active = i < stars;

        // Switching the panel on also runs WhenEnabled, which takes the lock before the animation
        // starts.
        Object.Active = true;
        (m_Anim ??= Get<Animator>())?.SetTrigger(ON_START);
        m_SuccessText.Startup(LocalizationManager.Instance.OrNull()?.GetText(SUCCESS_KEY) ?? SUCCESS_FALLBACK);

        // After a world's last level the panel leaves by itself after 5 real seconds, unless it is
        // switched off earlier, which ends the routine.
        if (PlayerProgress.Instance.Exists() && SerializationHelper.IsLastLevelOnWorld(PlayerProgress.Instance.CurrentLevel))
            StartRoutine(Functions.WaitToRealtime(LAST_LEVEL_WAIT,
                () => LevelGameHolder.instance.LevelEnded(LevelEndType.MenuLastLevel)));
    }

    public void ButtonPressedMainMenu()
    {
        ReportLevelGivenUp();
        SoundManager.Instance.PlaySound(IMenuScreen.Sounds.s_SelectSound);
        LevelGameHolder.instance.LevelEnded(LevelEndType.Menu);
    }

    public void ButtonPressedRetry()
    {
        ReportLevelGivenUp();
        LevelGameHolder.instance.RetryLevel();
    }

    public void ButtonPressedNextLevel() => LevelGameHolder.instance.TryGoToNextLevel();

    public void ButtonPressedLevelChoosing()
    {
        LevelGameHolder.instance.LevelEnded(LevelEndType.LevelChoosing);
        SoundManager.Instance.PlaySound(IMenuScreen.Sounds.s_SelectSound);
    }

    public void ShowEndButton(bool value) => m_EndButtonGO.Active = value;

    /// <summary>Called by the last frame of the panel's animation; nothing waits for it.</summary>
    public void AnimationDone() { }

    public void Show(SceneObject obj) => obj.Active = true;

    private static void ReportLevelGivenUp()
    {
        // Without saved progress or the event manager nothing is reported, and the button that
        // called goes on as usual.
        if (!PlayerProgress.Instance.Exists() || !ExternalsSDKEventManager.Instance.Exists())
            return;
        var level = PlayerProgress.Instance.CurrentLevel;
        ExternalsSDKEventManager.Instance.OnLevelFail.Raise(SerializationHelper.GetWorldIndex(level),
            SerializationHelper.GetLevelIndex(level));
    }
}
