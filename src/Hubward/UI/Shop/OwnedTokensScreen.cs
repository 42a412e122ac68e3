/*
 * Displays the token balance and animates a rise in it. Popup_TokensBought raises the shop's
 * e_OnTokenCountIncreased as it closes, and OnTokenCountIncreased then shows the counter if needed
 * and tweens it from the old balance to the new. Calls about other screens also show or hide it,
 * through OnHideCalled and OnShowCalled. Scaling and counting tweens share the object as their id,
 * so KillAll stops both; m_Hiding marks a counter that is still active but shrinking away.
 */
using static Hubward.UI.GameHUD.EHideReason;

namespace Hubward.UI;

/// <summary>The counter of the player's tokens. It shows beside the screens where tokens matter, and counts rewards up.</summary>
public sealed class OwnedTokensScreen : GameScreenDisplay
{
    public const string ON_TRIGGER = "ON";
    public const string OFF_TRIGGER = "OFF";

    private const float SCALE_TIME = 0.25f;
    private const float COUNTING_DELAY = 0.4f;
    private const float LINGER_TIME = 1;
    private const float ADDITION_FONT_SHARE = 0.65f;

    public float m_SingleTokenAnimationSpeed = 0.06f;
    public float m_MaxAnimationSpeed = 3;
    public Colour m_AdditionColorTint = Colour.Hex(0xFFD13B);
    public Label m_CountText = null!;
    public Animator m_Animator = null!;
    /// <summary>
    /// Turned off by OnTokenCountIncreased, which has already put the old balance in
    /// m_CurrentCount; WhenDisabled turns it on again.
    /// </summary>
    public bool m_UpdateTokenCountOnEnable = true;
    public bool m_DisableOnStart = true;

    private int m_CurrentCount;
    private string m_ColorTintHtml = "";
    private bool m_Hiding;

    private static int Balance => PlayerProgress.Instance.GetTokensLeftCount();

    private static bool IsKeptByAnotherScreen => IsScreenActive(SCREEN_MODE_SELECTION) || IsScreenActive(WALKTHROUGH_START_SCREEN);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        GameShop.instance.e_OnTokenCountIncreased.Add(OnTokenCountIncreased);
    }

    protected override void WhenStarted()
    {
        m_ColorTintHtml = m_AdditionColorTint.ToHex()[..6];
        base.WhenStarted();
        // Show clears the flag, so a counter that was asked for before its start stays visible.
        if (m_DisableOnStart)
            Object.Active = false;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        m_Hiding = false;
        if (m_UpdateTokenCountOnEnable)
            m_CurrentCount = Balance;
        UpdateCountText(0);
    }

    protected override void WhenDisabled()
    {
        Tween.KillAll(Object);
        Object.Active = false;
        m_UpdateTokenCountOnEnable = true;
        m_Hiding = false;
    }

    public override void OnHideCalled(GameHUD.EHideReason reason)
    {
        if (FollowsScreen(reason))
            Show();
        else if (reason is WALKTHROUGH or LEVEL_PAUSE)
            Hide();
    }

    public override void OnShowCalled(GameHUD.EHideReason reason)
    {
        if (FollowsScreen(reason))
            Hide();
    }

    public void OnTokenCountIncreased(int token_count)
    {
        if (ShouldIgnoreCalls())
            return;

        var final = Balance;
        // The balance already holds the reward, so the old one is worked out backwards: with 150
        // tokens after a reward of 10, counting starts at 140.
        m_CurrentCount = final - token_count;
        // Stops the delayed Hide that an earlier count may have left waiting.
        StopAllRoutines();
        Tween.KillAll(Object);
        if (!Object.Active || m_Hiding)
        {
            m_UpdateTokenCountOnEnable = false;
            Show();
        }
        else
        {
            // The KillAll above may have cut off the opening tween halfway, so full size is set by
            // hand.
            Transform.LocalScale = Vector3.One;
        }

        // Created after Show, whose KillAll would remove it. OnKill silences the loop when a count
        // is cut short and FinishCounting isn't reached.
        Tween.Value(this, () => (float)m_CurrentCount, CountTo, final, GetWantedAnimationSpeed(token_count))
            .Eased(Ease.Linear)
            .Delayed(COUNTING_DELAY)
            .Unscaled()
            .WithId(Object)
            .OnStart(StartCounting)
            .OnKill(StopCountingSound)
            .OnComplete(FinishCounting);

        void CountTo(float count)
        {
            // The fraction is dropped: on the way from 140 to 150, 143.7 is shown as 143 with +7
            // beside it.
            m_CurrentCount = (int)count;
            UpdateCountText(final - m_CurrentCount);
        }
    }

    public void UpdateCountText(int addit)
    {
        var size = (int)(m_CountText.FontSize * ADDITION_FONT_SHARE);
        m_CountText.Text = addit > 0
            ? $"{m_CurrentCount}<color=#{m_ColorTintHtml}><size={size}>+{addit}</size></color>"
            : m_CurrentCount.ToString();
    }

    /// <summary>
    /// Gives the tween's length in seconds, not a speed. With the default fields 10 tokens take 0.6
    /// seconds, and 100 would take 6 but are held to 3.
    /// </summary>
    public float GetWantedAnimationSpeed(int token_count) =>
        MathF.Min(m_MaxAnimationSpeed, m_SingleTokenAnimationSpeed * token_count);

    /// <summary>
    /// In a level the counter stays up after counting if the shop or the walkthrough's start screen
    /// was the last reason for hiding.
    /// </summary>
    public bool CanDeactivate() =>
        !LevelGameHolder.IsInGame() || GameHUD.instance.GetLastHideReason() is not (GAME_SHOP or WALKTHROUGH_START_SCREEN);

    public void Show()
    {
        m_DisableOnStart = false;
        StopAllRoutines();
        if (Object.Active && !m_Hiding)
            return;

        m_Hiding = false;
        Tween.KillAll(Object);
        Object.Active = true;
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(Vector3.One, SCALE_TIME).Eased(Ease.OutBack).Unscaled().WithId(Object);
    }

    public void Hide()
    {
        StopAllRoutines();
        if (!Object.Active)
            return;

        Tween.KillAll(Object);
        m_Hiding = true;
        Transform.TweenScale(Vector3.Zero, SCALE_TIME).Unscaled().WithId(Object).OnComplete(() => Object.Active = false);
    }

    /// <summary>
    /// The shop is followed only while neither of the other two screens is active, since closing it
    /// would otherwise hide the counter beside them.
    /// </summary>
    private static bool FollowsScreen(GameHUD.EHideReason reason) =>
        reason is WALKTHROUGH_START_SCREEN or SCREEN_MODE_SELECTION_PURCHASE || (reason == GAME_SHOP && !IsKeptByAnotherScreen);

    private static void StopCountingSound() => SoundManager.Instance?.DestroyContinuousSound(TokenSounds.s_TokensLoop, false);

    private void StartCounting()
    {
        m_Animator.SetTrigger(ON_TRIGGER);
        SoundManager.Instance?.PlaySound(TokenSounds.s_TokensStart);
        SoundManager.Instance?.PlayContinuousSound(TokenSounds.s_TokensLoop, false);
    }

    private void FinishCounting()
    {
        m_Animator.SetTrigger(OFF_TRIGGER);
        StopCountingSound();
        SoundManager.Instance?.PlaySound(TokenSounds.s_TokensEnd);
        if (CanDeactivate())
            StartRoutine(Functions.WaitTo(LINGER_TIME, Hide));
    }

    /// <summary>The sounds of counting up.</summary>
    public static class TokenSounds
    {
        public const string s_TokensStart = "new_tokens_start";
        public const string s_TokensLoop = "new_tokens_loop";
        public const string s_TokensEnd = "new_tokens_end";
    }
}
