namespace Hubward.Tools;

/// <summary>The template of new paths of one type, under the type's name in a level file.</summary>
public sealed class EPathPrefab
{
    public string m_Name = "";
    public Template p_Prefab = null!;
    public PathType m_Type;

    /// <summary>False for the conditional paths that start closed.</summary>
    public bool m_ConditionFulfilled = true;
}
