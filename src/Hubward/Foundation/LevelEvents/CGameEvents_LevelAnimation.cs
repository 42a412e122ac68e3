namespace Hubward.Foundation;

/// <summary>The moments of the camera's approach to a level.</summary>
public sealed class CGameEvents_LevelAnimation : IGameEventsHolder
{
    public EventList e_StartAnimationEnded = new();

    protected override void AddListeners(Component owner) =>
        LevelGameHolder.instance.OrNull()?.e_OnStartAnimationFinished.Add(owner, e_StartAnimationEnded.Raise);
}
