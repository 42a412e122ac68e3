namespace Hubward.Foundation;

/// <summary>A group of a level's moments, passed on as plain events that content can wire.</summary>
public abstract class IGameEventsHolder
{
    public bool m_Active = true;

    /// <summary>The listeners last as long as <paramref name="owner"/> does.</summary>
    public void TryAddListeners(Component owner)
    {
        if (m_Active)
            AddListeners(owner);
    }

    protected abstract void AddListeners(Component owner);
}
