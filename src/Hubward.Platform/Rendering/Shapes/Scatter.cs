namespace Hubward.Platform.Rendering;

/// <summary>Repeatable variety for models. It never touches the game's dice, so making a mesh cannot change a play.</summary>
public sealed class Scatter(int seed)
{
    private int drawn;

    /// <summary>A number from 0 up to 1 that depends only on its arguments.</summary>
    public static float Value(int seed, int x = 0, int y = 0)
    {
        var hash = unchecked((uint)seed * 0x9E3779B1 + (uint)x * 0x85EBCA6B + (uint)y * 0xC2B2AE35 + 0x27D4EB2F);
        hash = unchecked((hash ^ (hash >> 16)) * 0x7FEB352D);
        hash = unchecked((hash ^ (hash >> 15)) * 0x846CA68B);
        return ((hash ^ (hash >> 16)) >> 8) / (float)(1 << 24);
    }

    public float Next() => Value(seed, drawn++);

    public float Range(float from, float to) => float.Lerp(from, to, Next());

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];
}
