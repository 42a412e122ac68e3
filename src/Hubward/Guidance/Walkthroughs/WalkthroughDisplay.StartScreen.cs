/*
 * Decides whether the start screen is offered, and follows the hide and show calls of the HUD.
 * Both callbacks react only to a pause or a story, and only if the current level has a
 * walkthrough; showing runs through SetupStartScreen again, so every condition is checked anew.
 */
using static Hubward.UI.GameHUD;

namespace Hubward.Guidance;

// When the start screen is offered, and what the other screens' comings and goings do to it.
public sealed partial class WalkthroughDisplay
{
    public void SetupStartScreen(LevelScript? level, bool immediate, bool override_menu)
    {
        // override_menu waives only the HUD's hide reasons; a manager with walkthroughs enabled is
        // still required.
        if ((!override_menu && ShouldBeHidden()) || Manager is not { } manager || !manager.AreWalkthroughsEnabled())
        {
            m_StartScreen.DisableOnLevel();
            return;
        }

        m_StartScreen.Startup(manager.CreatePurchaseParams(level), immediate);
    }

    /// <summary>
    /// Without a HUD the pattern fails, and nothing counts as hidden.
    /// </summary>
    public bool ShouldBeHidden() => GameHUD.instance.OrNull() is { m_HideReasons.Count: > 0 };

    public override void OnHideCalled(EHideReason reason)
    {
        if (reason is not (EHideReason.LEVEL_PAUSE or EHideReason.STORY) || Manager?.IsWalkthroughForCurrentLevelAvailable() != true)
            return;
        Log.Info("Hide walkthroughs, reason: " + reason);
        if (m_StartScreen.m_State is not (WalkthroughStartScreenDisplay.EState.NOT_AVAILABLE
            or WalkthroughStartScreenDisplay.EState.HIDDEN))
        {
            m_StartScreen.UpdateAnimatorState(WalkthroughStartScreenDisplay.EState.HIDDEN);
        }

        // A pause only changes the animator state, while a story also deactivates the object;
        // OnShowCalled activates it again in either case.
        if (reason == EHideReason.STORY)
            m_StartScreen.Object.Active = false;
    }

    public override void OnShowCalled(EHideReason reason)
    {
        if (reason is not (EHideReason.LEVEL_PAUSE or EHideReason.STORY) || Manager?.IsWalkthroughForCurrentLevelAvailable() != true)
            return;
        Log.Info("Show walkthroughs, reason: " + reason);
        m_StartScreen.Object.Active = true;
        // Passing false for override_menu keeps the screen disabled while another hide reason
        // remains.
        SetupStartScreen(LevelScript.instance.OrNull(), true, false);
    }
}
