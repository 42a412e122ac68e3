namespace Hubward.Tools;

/// <summary>Shows one object of a list and hides the others.</summary>
public sealed class GameObjectSelecter : Component
{
    public List<SceneObject> m_Objects = [];

    /// <summary>An index outside the list hides them all.</summary>
    public void SelectObject(int which)
    {
        for (var i = 0; i < m_Objects.Count; i++)
            m_Objects[i].Active = i == which;
    }
}
