namespace Hubward.Platform.Scene;

/// <summary>An event with one argument.</summary>
public class EventList<T> : EventListBase
{
    public void Add(Action<T> listener) => Subscribe(listener);

    /// <summary>Adds a closure, which is dropped when <paramref name="owner"/> is destroyed.</summary>
    public void Add(Entity owner, Action<T> listener) => Subscribe(listener, owner);

    /// <inheritdoc cref="EventListBase.Wire"/>
    public void Wire(Action<T> listener) => Subscribe(listener, isWired: true);

    public void Remove(Action<T> listener) => Unsubscribe(listener);

    public void Raise(T value) => Notify(value, static (listener, value) => ((Action<T>)listener)(value));
}
