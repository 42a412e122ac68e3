/*
 * Overrides only the text, looked up by key, and the positions; the rest is Hint's.
 */
namespace Hubward.Guidance;

/// <summary>Points at the fast balls.</summary>
public sealed class Hint_FastBall : Hint
{
    public override string GetHintText() => Localised("fast_ball", "Yellow balls move faster than the blue ones");

    public override List<Transform> GetHintPositions() => BallsOfType(EBallType.Fast);
}
