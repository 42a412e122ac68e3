namespace Hubward.Level;

/// <summary>Strips what only the editors need from its object when a level runs.</summary>
public class PEDestroy : Component
{
    /// <summary>Type names, in any letter case. The name of <see cref="SceneObject"/> stands for the whole object.</summary>
    public List<string> m_ComponentsToDestroy = [];

    public bool m_BreakTemplateInstance;

    public void DestroyComponents()
    {
        for (var i = 0; i < m_ComponentsToDestroy.Count; i++)
            m_ComponentsToDestroy[i] = m_ComponentsToDestroy[i].ToLowerInvariant();

        if (IsListed(Object))
        {
            Object.DestroyNow();
            return;
        }

        foreach (var component in GetAll<Component>().Where(component => component != this && IsListed(component)).ToList())
            component.DestroyNow();
        DestroyNow();
    }

    protected override void WhenStarted()
    {
        if (LevelScript.instance.Exists())
            DestroyComponents();
    }

    private bool IsListed(Entity entity) => m_ComponentsToDestroy.Contains(entity.GetType().Name.ToLowerInvariant());
}
