namespace Hubward.Foundation;

/// <summary>The two ends of a range.</summary>
public sealed class MinMaxPair<T>(T min, T max)
{
    public T min = min;
    public T max = max;
}
