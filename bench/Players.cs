namespace Hubward.Bench;

/// <summary>
/// The hosts that the benchmark measures are players', whose game switches its log off, and not the tests' developer's.
/// </summary>
internal static class Players
{
    public static HostOptions Host(HostOptions options) => options with { Developer = false };
}
