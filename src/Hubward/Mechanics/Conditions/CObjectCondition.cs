/*
 * Tests one fact about another object, either its visibility or its state text, as m_ConditionType
 * selects. AllHold joins a list of such tests, and all of them must pass.
 */
namespace Hubward.Mechanics;

/// <summary>A condition on whether another object is shown, or on the state it is in.</summary>
public sealed class CObjectCondition
{
    public ConditionalObject? m_Object;
    public EObjectConditionType m_ConditionType;
    public string m_State = "";

    /// <summary>
    /// A missing object is neither shown nor in any state, so the two negated conditions hold for
    /// it.
    /// </summary>
    private bool IsShown => m_Object.Exists() && m_Object.Object.ActiveInScene;
    private bool IsInState => m_Object.Exists() && m_Object.m_ObjectState == m_State;

    /// <summary>
    /// A type that is not listed counts as fulfilled and blocks nothing.
    /// </summary>
    public bool IsFullfilled() => m_ConditionType switch
    {
        EObjectConditionType.SceneObject_IsON => IsShown,
        EObjectConditionType.SceneObject_IsOFF => !IsShown,
        EObjectConditionType.State_Equal => IsInState,
        EObjectConditionType.State_NotEqual => !IsInState,
        _ => true,
    };

    /// <summary>
    /// An empty list holds.
    /// </summary>
    public static bool AllHold(List<CObjectCondition> conditions) =>
        conditions.TrueForAll(static condition => condition.IsFullfilled());
}
