namespace Hubward.Platform.Scene;

/// <summary>An event with three arguments.</summary>
public class EventList<T1, T2, T3> : EventListBase
{
    public void Add(Action<T1, T2, T3> listener) => Subscribe(listener);

    /// <summary>Adds a closure, which is dropped when <paramref name="owner"/> is destroyed.</summary>
    public void Add(Entity owner, Action<T1, T2, T3> listener) => Subscribe(listener, owner);

    /// <inheritdoc cref="EventListBase.Wire"/>
    public void Wire(Action<T1, T2, T3> listener) => Subscribe(listener, isWired: true);

    public void Remove(Action<T1, T2, T3> listener) => Unsubscribe(listener);

    public void Raise(T1 first, T2 second, T3 third) => Notify(
        (first, second, third),
        static (listener, values) => ((Action<T1, T2, T3>)listener)(values.first, values.second, values.third));
}
