namespace Hubward.Bench;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public IReadOnlyList<double> Values => values;

    public double Median => MedianOf(values);

    public double Mean => values.Count == 0 ? 0 : values.Average();

    public double Worst => values.Count == 0 ? 0 : values.Max();

    /// <summary>The value that so large a share of the measurements do not exceed, by the nearest rank.</summary>
    public double Percentile(double share)
    {
        double[] sorted = [.. values];
        Array.Sort(sorted);
        return sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    public static double MedianOf(IEnumerable<double> values)
    {
        double[] sorted = [.. values];
        Array.Sort(sorted);
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    public void Add(double value) => values.Add(value);

    public void AddRange(Samples other) => values.AddRange(other.values);
}
