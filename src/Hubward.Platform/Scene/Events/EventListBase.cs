namespace Hubward.Platform.Scene;

/// <summary>
/// Listeners, called in the order in which they subscribed. A raise calls those who listened when it began, and one
/// listener's failure does not keep the others from being called. A listener goes when its owner is destroyed.
/// </summary>
public abstract class EventListBase
{
    // Replaced and never changed, so that a raise in progress is not disturbed.
    private Listener[] listeners = [];

    public int Count => listeners.Count(listener => listener.IsAlive);

    /// <summary>Subscribes as part of the content. Such a listener is never removed, and is copied with its object.</summary>
    public void Wire(Action listener) => Subscribe(listener, isWired: true);

    /// <summary>Removes every listener that was added while the game ran.</summary>
    public void Clear() => listeners = Array.FindAll(listeners, listener => listener.IsWired);

    internal void KeepWiredOnly(BranchCopier copier) => listeners =
    [
        .. listeners.Where(listener => listener.IsWired)
            .Select(listener => new Listener(copier.Remap(listener.Callback), copier.Remap(listener.Owner), IsWired: true)),
    ];

    /// <summary>
    /// Lets go of the listeners whose owners are gone, which would otherwise keep them, and all that they hold, until
    /// the next subscription: a list that a level listens to may hear from no other for a long time.
    /// </summary>
    internal void DropDead() => listeners = Array.FindAll(listeners, listener => listener.IsAlive);

    private protected void Subscribe(Delegate callback, Entity? owner = null, bool isWired = false)
    {
        var added = new Listener(callback, owner ?? callback.Target as Entity, isWired);
        listeners = [.. Array.FindAll(listeners, listener => listener.IsAlive), added];
        added.Owner?.ListensTo(this);
    }

    private protected void Unsubscribe(Delegate callback) =>
        listeners = Array.FindAll(listeners, listener => listener.IsWired || !listener.Callback.Equals(callback));

    private protected void Notify<TArguments>(TArguments arguments, Action<Delegate, TArguments> call)
    {
        foreach (var listener in listeners)
        {
            if (!listener.IsAlive)
                continue;

            try
            {
                if (listener.Callback is Action plain)
                    plain();
                else
                    call(listener.Callback, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private readonly record struct Listener(Delegate Callback, Entity? Owner, bool IsWired)
    {
        public bool IsAlive => Owner is not { IsDestroyed: true };
    }
}
