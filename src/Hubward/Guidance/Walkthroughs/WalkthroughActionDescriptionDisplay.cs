/*
 * Switches the instruction panel between a move's text, the end text and the idle countdown, and
 * raises an event for each change that others may react to. Startup and Hide both put the
 * countdown away, so it is visible only after OnNoActionActive.
 */
namespace Hubward.Guidance;

/// <summary>The instruction under the level, and the countdown while no move is due.</summary>
public sealed class WalkthroughActionDescriptionDisplay : Component
{
    public TextTimedDisplayer m_Text = null!;
    public IdleWalkthroughDisplay m_IdleDisplay = null!;
    public EventList e_OnActionShow = new();
    public EventList e_OnLastAction = new();
    public EventList e_OnNoActionActive = new();

    protected override void WhenStarted() =>
        WalkthroughManager.instance.OrNull()?.e_OnWalkthroughEndedPrematurely.Add(this, Hide);

    public void Startup(string text)
    {
        // Raised only when the panel is already active, so the first text after Hide appears
        // without the event. The check must therefore come before the activation.
        if (Object.Active)
            e_OnActionShow.Raise();
        Object.Active = true;
        m_IdleDisplay.Hide();
        m_Text.StartupImmediateToFull(text);
    }

    public void Hide()
    {
        m_Text.StartupImmediateToFull("");
        Object.Active = false;
        m_IdleDisplay.Hide();
    }

    public void ShowEndText()
    {
        const string Fallback = "And now wait for all balls to reach the center";
        Startup(LocalizationManager.Instance?.GetText("loc_Walkthrough_AllActionsEnded", Fallback) ?? Fallback);
        e_OnLastAction.Raise();
        m_IdleDisplay.Hide();
    }

    public void OnNoActionActive(float wait_time)
    {
        // The panel's text and active state stay as they were; only the countdown is added.
        e_OnNoActionActive.Raise();
        m_IdleDisplay.Startup(wait_time);
    }

    public void OnWalkthroughEndedPrematurely() => m_IdleDisplay.Hide();
}
