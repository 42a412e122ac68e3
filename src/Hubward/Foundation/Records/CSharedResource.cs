namespace Hubward.Foundation;

/// <summary>A resource that is held for as long as any owner claims it.</summary>
public sealed class CSharedResource<T> where T : class
{
    public T? m_Resource;
    public List<SceneObject> m_Owners = [];

    public bool HasResource() => m_Resource is not null;

    /// <summary>Lists the owner. Only the first owner's resource is taken.</summary>
    public bool TryLock(T resource, SceneObject? additional_owner)
    {
        m_Owners.AddNotNull(additional_owner);
        if (m_Owners.Count > 1)
            return false;
        m_Resource = resource;
        return true;
    }

    /// <summary>Withdraws one claim, and hands the resource back when it was the last.</summary>
    public T? TryFree(SceneObject owner)
    {
        if (!HasResource())
            return null;

        m_Owners.Remove(owner);
        if (m_Owners.Count > 0)
            return null;

        var freed = m_Resource;
        m_Resource = null;
        return freed;
    }
}
