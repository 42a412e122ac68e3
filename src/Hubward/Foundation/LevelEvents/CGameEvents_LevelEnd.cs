/*
 * Relays the level holder's events to its own lists, with each subscription tied to the owner. If
 * no holder exists when listeners are added, nothing is subscribed.
 */
namespace Hubward.Foundation;

/// <summary>The moments at which a level is won or left.</summary>
public sealed class CGameEvents_LevelEnd : IGameEventsHolder
{
    public EventList e_OnLevelSuccess = new();
    /// <summary>
    /// Raised by three different holder events, so a listener cannot tell which way out was taken.
    /// </summary>
    public EventList e_OnBackToMenu = new();

    protected override void AddListeners(Component owner)
    {
        if (LevelGameHolder.instance.OrNull() is not { } holder)
            return;
        holder.e_OnLevelSuccess.Add(owner, e_OnLevelSuccess.Raise);
        holder.e_OnReturnToMainMenu.Add(owner, e_OnBackToMenu.Raise);
        holder.e_OnReturnToMenuLastLevel.Add(owner, e_OnBackToMenu.Raise);
        holder.e_OnReturnToLevelChoosing.Add(owner, e_OnBackToMenu.Raise);
    }
}
