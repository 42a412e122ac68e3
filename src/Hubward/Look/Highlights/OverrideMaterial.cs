/*
 * Assigns the shared material each time the component is enabled, to its own object or through
 * FindAllBelow to the renderers found there.
 */
namespace Hubward.Look;

/// <summary>Puts one material on its object, or on everything below it, whenever it is enabled.</summary>
public sealed class OverrideMaterial : Component
{
    public Material m_MaterialToSet = null!;
    /// <summary>
    /// When false, the material is set only while no level exists.
    /// </summary>
    public bool m_WorkInGame = true;
    public bool m_OverrideChildren;

    protected override void WhenEnabled()
    {
        if (m_OverrideChildren)
            OverrideChildren();
        else
            Override();
    }

    public void Override() => Override(Object);

    public void Override(SceneObject obj)
    {
        if (m_WorkInGame || !LevelScript.instance.Exists())
            obj.Get<MeshRenderer>()?.SharedMaterial = m_MaterialToSet;
    }

    public void OverrideChildren()
    {
        foreach (var renderer in FindAllBelow<MeshRenderer>())
            Override(renderer.Object);
    }

    /// <summary>
    /// Renderers keep their present material until the next Override, OverrideChildren or enabling.
    /// </summary>
    public void ChangeOverrideMaterial(Material material) => m_MaterialToSet = material;
}
