namespace Hubward.Foundation;

/// <summary>Says, of any scene object, whether the player is kept from touching it.</summary>
public abstract class ILock(SceneObject owner, bool inversed)
{
    protected readonly SceneObject m_Owner = owner;
    protected readonly bool m_Inversed = inversed;

    public SceneObject Owner => m_Owner;

    public bool Inversed => m_Inversed;

    public bool IsLocked(SceneObject obj) => IsLockedInternal(obj) ^ m_Inversed;

    protected abstract bool IsLockedInternal(SceneObject obj);
}
