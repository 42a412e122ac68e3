namespace Hubward.Platform.Maths;

/// <summary>The game's random numbers, from the seed that the host was given.</summary>
public static class Dice
{
    private static Random random = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>A whole number from <paramref name="from"/> up to, but without, <paramref name="limit"/>.</summary>
    public static int Range(int from, int limit) => limit >= from ? random.Next(from, limit) : from - random.Next(from - limit);

    public static float Range(float from, float to) => Scalar.Lerp(from, to, Value);

    internal static void Seed(int seed) => random = new Random(seed);
}
