namespace Hubward.Look;

/// <summary>A kind of ring part in the editor's catalogue, with its variants.</summary>
public sealed class CFunctionalMesh(string name = "Plain", IEnumerable<CMeshVariant>? variants = null)
{
    public string m_Name = name;
    public List<CMeshVariant> m_Variants = [.. (variants ?? []).Select(variant => variant.Duplicate())];

    public CFunctionalMesh Duplicate() => new(m_Name, m_Variants);
}
