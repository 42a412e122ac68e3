/*
 * Relays three of the level holder's events, each to its own list, for the given owner. Without a
 * holder at that moment, nothing is subscribed.
 */
namespace Hubward.Foundation;

/// <summary>The moments at which a level begins.</summary>
public sealed class CGameEvents_LevelStart : IGameEventsHolder
{
    /// <summary>The first ball moves.</summary>
    public EventList e_OnLevelStarted = new();

    public EventList e_OnLevelStartupAndRetry = new();
    public EventList e_OnLevelFirstStartup = new();

    protected override void AddListeners(Component owner)
    {
        if (LevelGameHolder.instance.OrNull() is not { } holder)
            return;
        holder.e_OnLevelStarted.Add(owner, e_OnLevelStarted.Raise);
        holder.e_OnStartup.Add(owner, e_OnLevelStartupAndRetry.Raise);
        // The lambda drops the argument this event carries, since the list is raised without one.
        holder.e_OnLevelCreated.Add(owner, _ => e_OnLevelFirstStartup.Raise());
    }
}
