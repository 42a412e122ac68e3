/*
 * Sets material properties only where the material has them, and reads points and length from line
 * renderers. The setters return false, with nothing written, when the property is absent.
 */
namespace Hubward.Foundation;

public static partial class Extensions
{
    /// <summary>
    /// Ignores the result of each attempt, so a list may mix materials with and without the
    /// property.
    /// </summary>
    public static void SetMaterialsColor(this List<Material> materials, string property_name, Colour colour)
    {
        foreach (var material in materials)
            material.TrySetColor(property_name, colour);
    }

    public static bool TrySetFloat(this Material material, PropertyId property, float value)
    {
        if (!material.Has(property))
            return false;
        material.SetFloat(property, value);
        return true;
    }

    public static bool TrySetColor(this Material material, PropertyId property, Colour value)
    {
        if (!material.Has(property))
            return false;
        material.SetColour(property, value);
        return true;
    }

    public static bool TrySetTexture(this Material material, PropertyId property, Texture? value)
    {
        if (!material.Has(property))
            return false;
        material.SetTexture(property, value);
        return true;
    }

    public static Vector3[] GetPositionsSimple(this LineRenderer line) => [.. line.Points];

    /// <summary>
    /// Sums the straight segments between neighbouring points: (0,0,0), (3,4,0), (3,4,2) gives 5 +
    /// 2 = 7. Fewer than two points give 0.
    /// </summary>
    public static float CalculateLineLength(this LineRenderer line)
    {
        IReadOnlyList<Vector3> points = line.Points;
        float length = 0;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }
}
