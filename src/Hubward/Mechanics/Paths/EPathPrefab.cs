namespace Hubward.Mechanics;

/// <summary>The template that draws the pieces of one path type, under the type's display name.</summary>
public sealed class EPathPrefab
{
    public string m_Name = "";
    public Template p_Prefab = null!;
}
