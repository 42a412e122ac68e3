namespace Hubward.Foundation;

/// <summary>Questions about the kinds of ball.</summary>
public static class Extensions_Ball
{
    public static bool IsSpecialClickBall(this EBallType type) => type is EBallType.Exploding or EBallType.Spider;
}
