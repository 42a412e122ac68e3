/*
 * Compares objects with the one given at construction; if that was null, no live object matches.
 */
namespace Hubward.Foundation;

/// <summary>Locks one object.</summary>
public sealed class LockSingle(SceneObject owner, SceneObject? locked, bool inversed = false) : ILock(owner, inversed)
{
    private readonly SceneObject? m_LockedObject = locked;

    protected override bool IsLockedInternal(SceneObject obj) => obj == m_LockedObject;
}
