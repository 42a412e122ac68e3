namespace Hubward.Platform.Scene;

/// <summary>An event without arguments.</summary>
public class EventList : EventListBase
{
    public void Add(Action listener) => Subscribe(listener);

    /// <summary>Adds a closure, which is dropped when <paramref name="owner"/> is destroyed.</summary>
    public void Add(Entity owner, Action listener) => Subscribe(listener, owner);

    public void Remove(Action listener) => Unsubscribe(listener);

    public void Raise() => Notify(0, static (_, _) => { });
}
