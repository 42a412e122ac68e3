namespace Hubward.Platform.Scene;

/// <summary>Up to 32 named layers, by which rays and cameras choose objects. A name gets its number on first use.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int All = ~0;

    private const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        var layer = Names.IndexOf(name);
        if (layer >= 0)
            return layer;
        if (Names.Count == Capacity)
            throw new InvalidOperationException($"There is no layer left for \"{name}\".");

        Names.Add(name);
        return Names.Count - 1;
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Named(name);
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}
