namespace Hubward.Foundation;

/// <summary>Locks the objects that were listed when it was made.</summary>
public sealed class LockObjectList(SceneObject owner, IEnumerable<SceneObject> locked_objects, bool inversed = false)
    : ILock(owner, inversed)
{
    private readonly List<SceneObject> m_LockedObjects = [.. locked_objects];

    protected override bool IsLockedInternal(SceneObject obj) => m_LockedObjects.Contains(obj);
}
