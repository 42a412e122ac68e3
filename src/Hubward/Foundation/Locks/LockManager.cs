/*
 * Holds the scene's locks in one list, reached through static methods that work on the instance
 * set at creation. An object is locked as soon as one entry says so, so an inversed lock cannot
 * lift another one. Without a manager, adding throws, while removing does nothing and queries
 * answer false.
 */
namespace Hubward.Foundation;

/// <summary>Keeps the active interaction locks. Everything touchable asks it before it reacts.</summary>
public sealed class LockManager : Component
{
    public static LockManager instance = null!;

    public readonly List<ILock> m_Locks = [];

    static LockManager() => StaticState.OnReset(() => instance = null!);

    public IReadOnlyList<ILock> Locks => m_Locks;

    private static List<ILock>? ActiveLocks => instance.OrNull()?.m_Locks;

    public static void AddLock(ILock? simple_lock, bool only_unique = false)
    {
        var locks = ActiveLocks ?? throw new InvalidOperationException("No LockManager on scene.");
        // Without only_unique the same lock can be added twice, and then needs two removals, as
        // RemoveLock takes out one entry at a time.
        if (simple_lock is not null && !(only_unique && locks.Contains(simple_lock)))
            locks.Add(simple_lock);
    }

    public static void RemoveLock(ILock? simple_lock)
    {
        if (simple_lock is not null)
            ActiveLocks?.Remove(simple_lock);
    }

    public static void RemoveAllLocksOf(SceneObject owner) => ActiveLocks?.RemoveAll(entry => entry.Owner == owner);

    public static void RemoveAllLocks() => ActiveLocks?.Clear();

    public static bool IsLocked(SceneObject obj)
    {
        if (ActiveLocks is not { } locks)
            return false;

        foreach (var entry in locks)
        {
            if (entry.IsLocked(obj))
                return true;
        }
        return false;
    }

    public static bool IsLockActive(ILock? simple_lock) => simple_lock is not null && ActiveLocks?.Contains(simple_lock) == true;

    protected override void WhenCreated() => instance = this;
}
