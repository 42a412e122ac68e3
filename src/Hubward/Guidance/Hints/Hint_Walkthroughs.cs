/*
 * Switches walkthroughs on when the level starts, sets up the offer's screen, and hides once a
 * walkthrough begins. StartupParams settles beforehand, from ownership, whether the hint starts
 * with its marker.
 */
namespace Hubward.Guidance;

/// <summary>Tells of walkthroughs and points at the offer's handle, unless this level's walkthrough is owned already.</summary>
public sealed class Hint_Walkthroughs : SpecialHint
{
    public const string MAIN_STORY = "1-05_walkthroughs";

    private static WalkthroughManager? Manager => WalkthroughManager.instance.OrNull();

    public override string GetHintText() => "Text should go by story";

    public override string GetHintMainStory() => MAIN_STORY;

    public override List<Transform> GetHintPositions() =>
        Manager?.m_Display.OrNull()?.m_StartScreen.m_Handle is { } handle ? [handle] : [];

    public override void StartupParams()
    {
        var owned = Manager?.IsWalkthroughForThisLevelOwned() ?? false;
        // An owned walkthrough turns both flags off. With no manager it counts as not owned, so
        // both are on.
        m_CreateSelectionOnStart = m_AlwaysStartOnAnimationEnd = !owned;
        m_HintSelectionType = ESelectionType.CLICK;
    }

    protected override void StartInLevel()
    {
        if (Manager is not { } manager)
            return;
        manager.EnableWalkthroughs();
        manager.e_OnWalkthroughStarted.Add(this, () =>
        {
            SelectionManager.instance.OrNull()?.DeselectAll();
            e_OnHintShouldHide.Raise();
        });
        manager.m_Display.OrNull()?.SetupStartScreen(Level, immediate: false, override_menu: false);
    }
}
