namespace Hubward.Guidance;

/// <summary>Points at the spider balls, which leap when tapped.</summary>
public sealed class Hint_SpiderBalls : Hint
{
    public override string GetHintText() =>
        Localised("spider_ball", "Spider balls can be clicked in special areas to jump to other paths");

    public override List<Transform> GetHintPositions() => BallsOfType(EBallType.Spider);
}
