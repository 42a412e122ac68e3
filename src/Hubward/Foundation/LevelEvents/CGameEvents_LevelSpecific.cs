namespace Hubward.Foundation;

/// <summary>The moments of the level that is current when the listeners are added.</summary>
public sealed class CGameEvents_LevelSpecific : IGameEventsHolder
{
    public EventList e_OnConditionChange = new();

    protected override void AddListeners(Component owner) =>
        LevelScript.instance.OrNull()?.e_OnConditionChange.Add(owner, _ => e_OnConditionChange.Raise());
}
