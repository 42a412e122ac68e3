namespace Hubward.Content;

/// <summary>The figures of one kind of ball. Every kind weighs differently, so that a wall can name its breaker.</summary>
/// <param name="Diameter">Of the collider. Parallel paths are 0.5 apart, so two of these must stay under 1 together.</param>
public sealed record BallBreed(float Diameter, float Mass, float Speed)
{
    public const float SmallestIce = 0.22f;
    public const float LargestIce = 0.55f;

    public static BallBreed Plain { get; } = new(0.44f, Mass: 10, Speed: 1.3f);
    public static BallBreed Fast { get; } = new(0.42f, Mass: 8, Speed: 2.3f);
    public static BallBreed Big { get; } = new(0.49f, Mass: 20, Speed: 1);
    public static BallBreed Exploding { get; } = new(0.44f, Mass: 11, Speed: 1.2f);
    public static BallBreed Ice { get; } = new(0.42f, Mass: 12.6f, Speed: 1.3f);
    public static BallBreed Spider { get; } = new(0.42f, Mass: 9, Speed: 1.2f);
    public static BallBreed Ghost { get; } = new(0.4f, Mass: 0.001f, Speed: 2);
    public static BallBreed Patrol { get; } = new(0.42f, Mass: 40, Speed: 1);

    public static float FullGrownIceMass => Ice.BodyMass * LargestIce;

    /// <summary>A ball weighs its body's mass times its size.</summary>
    public float BodyMass => Mass / Diameter;
}
