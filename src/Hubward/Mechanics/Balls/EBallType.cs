namespace Hubward.Mechanics;

/// <summary>The kinds of ball.</summary>
public enum EBallType
{
    Default = 1,
    Fast = 2,
    Big = 3,
    Exploding = 4,
    Ice = 5,
    Spider = 6,
}
