namespace Hubward.Look;

/// <summary>What unlocks a screen mode, other than bonus levels.</summary>
public enum ESpecialUnlockCondition
{
    NONE = 0,
    PREORDER = 1,
    PURCHASE = 2,
}
