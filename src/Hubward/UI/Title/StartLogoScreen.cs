/*
 * Shows and hides the logo, and hides the other game screens while its object is active. StartHide
 * only triggers the exit animation; the object stays active until it is switched off, as Hide
 * does, and WhenDisabled then clears m_Hiding and brings the other screens back. OnHideCalled and
 * OnShowCalled do the same for mode selection on the title page.
 */
namespace Hubward.UI;

/// <summary>The logo of the title page.</summary>
public sealed class StartLogoScreen : GameScreenDisplay
{
    public static readonly int EXIT_SCREEN_TRIGGER = NameHash.Of("OnExit");
    public static readonly int START_SCREEN_TRIGGER = NameHash.Of("OnStart");

    private Animator m_Anim = null!;
    private bool m_Hiding;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_Anim = Require<Animator>();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        HideOtherGameScreens(true);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        m_Hiding = false;
        ShowOtherGameScreens(true);
    }

    public void ShowScreen()
    {
        // While the exit plays the object is still active, so activating it would do nothing; the
        // start trigger is set instead.
        if (m_Hiding)
        {
            m_Hiding = false;
            m_Anim.SetTrigger(START_SCREEN_TRIGGER);
        }
        else
        {
            Object.Active = true;
        }
    }

    public void StartHide()
    {
        if (!Object.Active || m_Hiding)
            return;

        m_Hiding = true;
        m_Anim.SetTrigger(EXIT_SCREEN_TRIGGER);
    }

    public void Hide() => Object.Active = false;

    public override void OnHideCalled(GameHUD.EHideReason reason)
    {
        if (StepsAsideFor(reason))
            StartHide();
    }

    public override void OnShowCalled(GameHUD.EHideReason reason)
    {
        if (StepsAsideFor(reason))
            ShowScreen();
    }

    private static bool StepsAsideFor(GameHUD.EHideReason reason) =>
        reason == GameHUD.EHideReason.SCREEN_MODE_SELECTION && MenuWorldManager.Instance.m_StartedScreen;
}
