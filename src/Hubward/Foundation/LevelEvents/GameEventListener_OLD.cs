/*
 * Passes its own event lists to three newly built event groups on start, and each group attaches
 * its listeners with this component as owner. The groups take the lists by reference, so handlers
 * wired to these fields are the ones that get raised.
 */
namespace Hubward.Foundation;

/// <summary>The forerunner of <see cref="MainGameEventListener"/>: the same moments, ungrouped and always on.</summary>
public sealed class GameEventListener_OLD : Component
{
    public EventList e_OnLevelStartup = new();
    public EventList e_OnLevelFirstStartup = new();
    public EventList e_OnBackToMenu = new();
    public EventList e_OnConditionChange = new();
    public EventList e_OnLevelStarted = new();
    public EventList e_OnLevelSuccess = new();

    protected override void WhenStarted()
    {
        new CGameEvents_LevelSpecific { e_OnConditionChange = e_OnConditionChange }.TryAddListeners(this);
        new CGameEvents_LevelStart
        {
            // The startup list fills the slot that also covers retries; only the first startup has
            // a list of its own.
            e_OnLevelStarted = e_OnLevelStarted,
            e_OnLevelStartupAndRetry = e_OnLevelStartup,
            e_OnLevelFirstStartup = e_OnLevelFirstStartup,
        }.TryAddListeners(this);
        new CGameEvents_LevelEnd { e_OnLevelSuccess = e_OnLevelSuccess, e_OnBackToMenu = e_OnBackToMenu }.TryAddListeners(this);
    }
}
