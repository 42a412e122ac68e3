namespace Hubward.Content;

/// <summary>
/// The story actors' portraits: each is painted from the robot that rolls in the game, whole for the full dialogue and close
/// for the small box.
/// </summary>
public static class Portraits
{
    public const int FullSize = 560;
    public const int SmallSize = 220;

    private const float OutlineWidth = 0.03f;

    /// <summary>The actors of the story files, by the name that they give, with their robots.</summary>
    public static IReadOnlyDictionary<string, Func<BallLook>> Cast { get; } = new Dictionary<string, Func<BallLook>>
    {
        ["Pip"] = () => BallLooks.Plain,
        ["Keeper"] = () => BallLooks.Keeper,
        ["Zip"] = () => BallLooks.Fast,
        ["Bolt"] = () => BallLooks.Big,
        ["Fizz"] = () => BallLooks.Exploding,
        ["Frost"] = () => BallLooks.Ice,
        ["Webb"] = () => BallLooks.Spider,
    };

    public static void Register()
    {
        foreach (var (name, look) in Cast)
        {
            Assets.Register(PathOf(name, EStoryTutorialSetup.FULL), () => Full(name, look()));
            Assets.Register(PathOf(name, EStoryTutorialSetup.SMALL), () => Small(name, look()));
        }
    }

    public static string PathOf(string actor, EStoryTutorialSetup setup) =>
        $"Sprites/{CStoryTutorialActor.SPRITE_PREFIX}{actor}_{setup}";

    // The whole robot, wheels or legs and all, turned towards the one it talks to.
    private static Sprite Full(string name, BallLook look) => new(PortraitPainter.Paint(
        $"{name} portrait", FullSize, Parts(look), null, 0, turn: 24, OutlineWidth));

    // Only the face, large enough to be known in a small box.
    private static Sprite Small(string name, BallLook look) => new(PortraitPainter.Paint(
        $"{name} face", SmallSize, Parts(look), new(0.02f, 0.08f), 0.64f * look.Bulk, turn: 18, OutlineWidth * 1.3f));

    private static List<PortraitPainter.Part> Parts(BallLook look)
    {
        var bulk = Matrix4x4.CreateScale(look.Bulk);
        List<PortraitPainter.Part> parts = [new(Scaled(look.Shell)), new(Scaled(look.Eyes), Lit: false)];
        if (look.Wheels is { } wheels)
            parts.Add(new(Scaled(wheels)));
        parts.AddRange(look.Legs.Select(legs => new PortraitPainter.Part(Scaled(legs))));
        return parts;

        Mesh Scaled(Mesh mesh) => new(mesh.Name, [.. mesh.Vertices.Select(v => v with { Position = Vector3.Transform(v.Position, bulk) })],
            mesh.Indices);
    }
}
