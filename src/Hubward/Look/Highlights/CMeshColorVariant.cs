namespace Hubward.Look;

/// <summary>One colour of a ring part's shape. Duplicates share the template.</summary>
public sealed class CMeshColorVariant(string name = "Default", Template? mesh = null)
{
    public string m_Name = name;
    public Template? p_Mesh = mesh;

    public CMeshColorVariant Duplicate() => new(m_Name, p_Mesh);
}
