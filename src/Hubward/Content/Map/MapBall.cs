namespace Hubward.Content;

/// <summary>The plain ball as the map shows it: tipped towards the camera, which looks from lower down than a level's.</summary>
internal static class MapBall
{
    private const float Diameter = 0.66f;

    private static readonly Vector3 Tipped = new(-112, 0, 0);

    /// <summary>It hovers over the back of its node, where it leaves the number free.</summary>
    private static readonly Vector3 Perch = new(0, 0.36f, -0.62f);

    public static Template Template { get; } = new("MapBall", () =>
    {
        var ball = BallTemplates.DraftMapBall(new PathFollowerMenu { m_AdditRotationVec = Tipped }).Turned(Tipped).Scaled(Diameter);
        ball.FindBelow<Ball>()!.Transform.Position = Perch;
        return ball;
    });

    /// <summary>The same robot with no behaviour, standing on its origin and looking at the camera.</summary>
    public static SceneObject DraftFigure(float diameter)
    {
        var figure = new BallFigure(BallLooks.Plain);
        figure.Turn.LocalAngles = new Vector3(0, 180, 0);
        return new SceneObject("Ball", figure.Pose.Object.At(0, 0, -diameter / 2).Turned(-95, 0, 0).Scaled(diameter));
    }
}
