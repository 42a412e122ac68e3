namespace Hubward.Mechanics;

/// <summary>The kinds of line drawn between objects.</summary>
public enum ELineType
{
    GameplayDefault = 0,
    GameplayArrow = 1,
    GameplayWrong = 2,
    MenuInfo = 3,
    WebConnection = 4,
    ExplodableConnection = 5,
}
