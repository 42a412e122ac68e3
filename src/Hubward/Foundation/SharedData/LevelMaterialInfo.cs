/*
 * Keeps shared materials and gradients, read through StaticInfo.MaterialInfo, and runs a caller's
 * operation over a set of the materials. Both ApplyToFog overloads walk m_FogMaterials and test
 * for a property, while ApplyToMaterials walks the caller's own array without a test. GetFogColor
 * reads a value back from the first entry of the same fog list.
 */
namespace Hubward.Foundation;

/// <summary>The materials and gradients that levels, maps and editors share.</summary>
public sealed class LevelMaterialInfo
{
    private const string FOG_COLOR = "_FogColor";

    public Texture m_DefaultLUT = null!;
    public Material m_DefaultMaterial = null!;
    public Material m_DefaultDarkerMaterial = null!;
    public Material m_DefaultPathMaterial = null!;
    public Material m_DefaultPathDirectionalMaterial = null!;
    public Material m_DefaultPathCornerMaterial = null!;
    public Material m_DefaultPEPointMaterial = null!;
    public Material m_SelectedMeshMaterial = null!;
    public Material m_ConditionalPathOn = null!;
    public Material m_ConditionalPathOff = null!;
    public Material m_OneTimeStartPathMaterial = null!;
    public Material m_UnselectedMeshMaterial = null!;
    public Material m_GrayMaterial = null!;
    public Material m_ObserverMaterial = null!;
    public Material m_HighlightAdditive = null!;
    public Material m_VividMaterial = null!;
    public Material m_ButtonCollectibleOn = null!;
    public Material m_ButtonCollectibleOff = null!;
    public Material m_OldDefault = null!;

    /// <summary>The materials whose fog settings and shader time are driven together.</summary>
    public List<Material> m_FogMaterials = [];

    public Gradient m_HeightGradient = null!;
    public Gradient m_RotationCorrectnessGradient = null!;
    public Colour m_RingsHighlightColor = Colour.White;

    /// <summary>Calls the operation on each fog material that has the property, or on all for an empty name.</summary>
    public void ApplyToFog(SingleArgDelegate<Material> operation, string property_name = "")
    {
        foreach (var material in m_FogMaterials)
        {
            // The name is compared first, so with the default empty name no property is looked up
            // and the operation must suit every material in the list.
            if (property_name == "" || material.Has(property_name))
                operation(material);
        }
    }

    /// <summary>
    /// Has no value that stands for all materials: a hash of 0 is looked up like any other.
    /// </summary>
    public void ApplyToFog(SingleArgDelegate<Material> operation, int property_hash)
    {
        foreach (var material in m_FogMaterials)
        {
            if (material.Has(property_hash))
                operation(material);
        }
    }

    public void ApplyToMaterials(SingleArgDelegate<Material> operation, Material[] materials)
    {
        foreach (var material in materials)
            operation(material);
    }

    /// <summary>
    /// The first material speaks for the whole list, which holds as long as the fog colour is set
    /// on all of them together. The list must not be empty, or the index throws.
    /// </summary>
    public Colour GetFogColor() => m_FogMaterials[0].GetColour(FOG_COLOR);
}
