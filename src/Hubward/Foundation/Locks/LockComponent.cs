namespace Hubward.Foundation;

/// <summary>Locks every object that carries a <typeparamref name="T"/>.</summary>
public sealed class LockComponent<T>(SceneObject owner, bool inversed = false) : ILock(owner, inversed) where T : Component
{
    public readonly Type m_LockedType = typeof(T);

    protected override bool IsLockedInternal(SceneObject obj) => obj.Has<T>();
}
