/*
 * Asks its four event groups on start to attach their listeners, with this component as owner. A
 * group's m_Active is tested only in that call, so changing it later neither attaches nor detaches
 * anything.
 */
namespace Hubward.Foundation;

/// <summary>Lets content react to a level's moments without code of its own.</summary>
public sealed class MainGameEventListener : Component
{
    public CGameEvents_LevelSpecific m_LevelSpecificEvents = new();
    public CGameEvents_LevelStart m_LevelStartEvents = new();
    public CGameEvents_LevelEnd m_LevelEndEvents = new();
    public CGameEvents_LevelAnimation m_LevelAnimationEvents = new();

    protected override void WhenStarted()
    {
        m_LevelAnimationEvents.TryAddListeners(this);
        m_LevelSpecificEvents.TryAddListeners(this);
        m_LevelStartEvents.TryAddListeners(this);
        m_LevelEndEvents.TryAddListeners(this);
    }
}
