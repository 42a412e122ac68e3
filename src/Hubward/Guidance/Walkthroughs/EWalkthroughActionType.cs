namespace Hubward.Guidance;

/// <summary>The kinds of recorded move; each member is named after the class that holds it.</summary>
public enum EWalkthroughActionType
{
    WAction_TurnRing = 0,
    WAction_PlaceFollower = 1,
    WAction_ConditionChange = 2,
    WAction_ClickSpecialFollower = 3,
}
