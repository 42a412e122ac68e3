/*
 * Checks which of three objects LockManager reports as locked under each kind of lock, and how
 * locks are taken away again. The constructor places a manager in a new host for each case, since
 * the static calls depend on one being in the scene. Locked turns the state into a string such as
 * "AC", which the tests compare.
 */
namespace Hubward.Tests.Foundation;

public sealed class LockTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// B alone carries an Enabler, which sets it apart for the component lock.
    /// </summary>
    private readonly SceneObject a = new("A"), b = new SceneObject("B").With(new Enabler()), c = new("C");

    public LockTests() => host.Place(new LockManager());

    private string Locked => string.Concat(new[] { a, b, c }.Where(LockManager.IsLocked).Select(obj => obj.Name));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Inversion swaps the locked and the free objects. The absolute lock spares its owner A and
    /// gives "BC", inversed "A"; the single lock on C, inversed, gives "AB".
    /// </summary>
    [Theory]
    [InlineData("absolute", false, "BC")]
    [InlineData("absolute", true, "A")]
    [InlineData("single", true, "AB")]
    [InlineData("list", false, "AC")]
    [InlineData("component", true, "AC")]
    public void Each_kind_locks_its_own_objects(string kind, bool inversed, string locked)
    {
        List<SceneObject> listed = [a, c];
        LockManager.AddLock(kind switch
        {
            "absolute" => new LockAbsolute(a, inversed),
            "single" => new LockSingle(a, c, inversed),
            "list" => new LockObjectList(a, listed, inversed),
            _ => new LockComponent<Enabler>(a, inversed),
        });
        // The list lock must go on locking A and C after the caller's list is emptied.
        listed.Clear();

        Assert.Equal(locked, Locked);
    }

    [Fact]
    public void Locks_are_removed_one_listing_at_a_time_or_by_owner()
    {
        var twice = new LockSingle(a, a);
        LockManager.AddLock(twice);
        LockManager.AddLock(twice);
        // Already listed, so this call adds nothing. Two listings remain, which is why A is still
        // locked after one removal and free after the second.
        LockManager.AddLock(twice, only_unique: true);
        LockManager.AddLock(new LockSingle(b, b));
        LockManager.AddLock(new LockSingle(b, c));

        LockManager.RemoveLock(twice);
        Assert.Equal("ABC", Locked);
        LockManager.RemoveAllLocksOf(b);
        Assert.Equal("A", Locked);
        LockManager.RemoveLock(twice);
        Assert.Equal("", Locked);
    }

    [Fact]
    public void Without_a_manager_nothing_is_locked_and_locking_fails()
    {
        // Added while the manager exists, so that its destruction has a lock to make void.
        LockManager.AddLock(new LockAbsolute(a));
        LockManager.instance.Object.DestroyNow();

        Assert.Equal("", Locked);
        var failure = Assert.Throws<InvalidOperationException>(() => LockManager.AddLock(new LockAbsolute(a)));
        Assert.Equal("No LockManager on scene.", failure.Message);
    }
}
