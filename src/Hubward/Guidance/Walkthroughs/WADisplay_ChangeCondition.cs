/*
 * Replays a swipe between the lever's two limits until the level reports the recorded condition.
 * Startup stores the action and subscribes; each reported change then either finishes the action
 * or shows the hand again. The subscription stays, so a null m_Action is what makes the handler
 * idle.
 */
namespace Hubward.Guidance;

/// <summary>Shows the hand pulling the lever the recorded way, and waits for the lever to show the recorded condition.</summary>
public sealed class WADisplay_ChangeCondition : WalkthroughActionDisplay
{
    public WAction_ConditionChange? m_Action;
    public AutoSwipePreview m_Helper = null!;

    /// <summary>
    /// The level already listened to, so that a later action on it does not add the handler twice.
    /// </summary>
    private LevelScript? m_Subscribed;

    public override bool IsProperInfo(WalkthroughAction? action) => action is WAction_ConditionChange;

    public override void Startup(WalkthroughAction action)
    {
        m_Action = (WAction_ConditionChange)action;
        if (Level is { } level && m_Subscribed != level)
        {
            level.e_OnConditionChange.Add(this, CheckIfFullfilled);
            m_Subscribed = level;
        }

        m_Helper.ResetSwipe();
        ShowHand(m_Action.m_RequiredCondition);
    }

    public override void OnHideDisplay() => m_Action = null;

    private void ShowHand(bool condition)
    {
        Log.Info("Change condition to : " + (condition ? "True" : "False"));
        // Both limits have to be there; the hand goes from the second to the first for true, and
        // the other way for false.
        if (LevelGameHolder.instance.OrNull()?.ConditionButton is not { m_TransformLimits: [{ } first, { } second] })
            return;
        if (condition)
            m_Helper.Startup(second, first);
        else
            m_Helper.Startup(first, second);
    }

    private void CheckIfFullfilled(bool condition)
    {
        if (m_Action is not { } action)
            return;
        if (condition != action.m_RequiredCondition)
        {
            m_Helper.ResetSwipe();
            ShowHand(action.m_RequiredCondition);
            return;
        }

        // Cleared before Finish and the lever's snap, so that a change raised by either cannot
        // finish the same action twice.
        m_Action = null;
        Finish(action, "Finished condition action");
        LevelGameHolder.instance.OrNull()?.ConditionButton?.SnapLever(true);
    }
}
