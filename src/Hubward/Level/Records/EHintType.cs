/*
 * Lists the hints that LevelInfo.m_HintType can hold; values count up from None at 0, so inserting
 * one shifts those after it.
 */
namespace Hubward.Level;

/// <summary>The hint that a level brings.</summary>
public enum EHintType
{
    None,
    Hint_Collectibles,
    Hint_FastBall,
    Hint_TurnRight,
    Hint_SpiderBall,
    Hint_TurnRightReminder,
    Hint_Sacrifice,
    Hint_Teleports,
    Hint_ConditionButton,
    Hint_RotationDuringPlay,
    Hint_FollowerPreview,
    Hint_Walkthroughs,
    Hint_ConnectedRings,
    Hint_ExplodingBall,
    Hint_StopOnTile,
    Hint_SpeedupTimer,
}
