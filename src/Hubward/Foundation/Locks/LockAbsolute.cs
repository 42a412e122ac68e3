namespace Hubward.Foundation;

/// <summary>Locks everything but its owner.</summary>
public sealed class LockAbsolute(SceneObject owner, bool inversed = false) : ILock(owner, inversed)
{
    protected override bool IsLockedInternal(SceneObject obj) => obj != m_Owner;
}
