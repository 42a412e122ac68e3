namespace Hubward.Platform.Scene;

/// <summary>What objects, their transforms and their components share: a place in the tree, searches, and an end.</summary>
public abstract class Entity
{
    private static int lastId;

    static Entity() => StaticState.OnReset(() => lastId = 0);

    /// <summary>Unique within a host, and rising in the order of construction.</summary>
    public int Id { get; } = ++lastId;

    public abstract SceneObject Object { get; }

    public Transform Transform => Object.OwnTransform;

    public string Name
    {
        get => Object.OwnName;
        set => Object.OwnName = value;
    }

    /// <summary>
    /// The event lists that hold a listener of this, which let go of it when it ends. Weakly, since a list that goes
    /// first, with the level that owns it, must not be kept by a listener that stays.
    /// </summary>
    private List<WeakReference<EventListBase>>? heardBy;

    public bool IsDestroyed
    {
        get;
        internal set
        {
            field = value;
            if (!value || heardBy is not { } lists)
                return;
            heardBy = null;
            foreach (var held in lists)
            {
                if (held.TryGetTarget(out var list))
                    list.DropDead();
            }
        }
    }

    /// <summary>The object's first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Object.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => Get<T>() is not null;

    public List<T> GetAll<T>() where T : class => [.. Object.ComponentList.OfType<T>()];

    /// <summary>The first component of a type on this object, active or not, or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildList)
        {
            if ((includeInactive || child.Object.Active) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of a type on this object, active or not, and below it, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="FindAllBelow{T}"/>, but appends to a list that the caller keeps.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in Object.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.Object.Active)
                child.CollectBelow(found, includeInactive);
        }
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Transform.Parent?.FindAbove<T>();

    /// <summary>Calls the operation of that name on every component of the object that has one.</summary>
    public void Send(string message, object? argument = null) => NamedMessages.Send(Object, message, argument);

    /// <summary>Destroys this at the end of the frame in which the delay, in game time, is over.</summary>
    public void Destroy(float delay = 0) => Stage.ScheduleDestruction(this, delay);

    public abstract void DestroyNow();

    internal void ListensTo(EventListBase list)
    {
        heardBy ??= [];
        heardBy.RemoveAll(held => !held.TryGetTarget(out var known) || known == list);
        heardBy.Add(new(list));
    }

    public override string ToString() => Object is null ? GetType().Name : $"{Name} ({GetType().Name})";
}
