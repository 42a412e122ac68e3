/*
 * Describes the machine in values fixed at creation, where text that a host leaves out reads
 * "unknown".
 */
namespace Hubward.Platform.Services;

/// <summary>What a support request says about the machine.</summary>
public sealed record DeviceInfo
{
    private const string Unknown = "unknown";

    public string OperatingSystem { get; init; } = Unknown;
    public string Model { get; init; } = Unknown;
    public string Type { get; init; } = Unknown;
    public string GraphicsName { get; init; } = Unknown;
    public string GraphicsVersion { get; init; } = Unknown;
    /// <summary>
    /// Stays 0 when not supplied, as do the other numbers, so 0 means not known.
    /// </summary>
    public int GraphicsMemoryMegabytes { get; init; }
    public string ProcessorType { get; init; } = Unknown;
    public int ProcessorCount { get; init; }
    public int MemoryMegabytes { get; init; }
}
