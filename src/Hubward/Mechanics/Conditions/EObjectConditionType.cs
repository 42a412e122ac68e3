namespace Hubward.Mechanics;

/// <summary>What a condition asks of an object.</summary>
public enum EObjectConditionType
{
    SceneObject_IsON = 0,
    SceneObject_IsOFF = 1,
    State_Equal = 2,
    State_NotEqual = 3,
}
