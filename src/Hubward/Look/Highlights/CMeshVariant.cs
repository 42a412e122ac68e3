namespace Hubward.Look;

/// <summary>One shape of a ring part, with its colours.</summary>
public sealed class CMeshVariant(string name = "Default", IEnumerable<CMeshColorVariant>? color_variants = null)
{
    public string m_Name = name;
    public List<CMeshColorVariant> m_ColorVariants = [.. (color_variants ?? []).Select(variant => variant.Duplicate())];

    public CMeshVariant Duplicate() => new(m_Name, m_ColorVariants);
}
