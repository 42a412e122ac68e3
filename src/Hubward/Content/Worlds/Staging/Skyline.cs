namespace Hubward.Content;

/// <summary>The kind of land on a world's horizon.</summary>
public enum Skyline
{
    Hills,
    Mesas,
    Peaks,
}
