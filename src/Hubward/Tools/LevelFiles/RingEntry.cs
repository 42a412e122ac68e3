namespace Hubward.Tools;

/// <summary>One ring of a <see cref="LevelFile"/>. Its points are given as they lie while the ring is not turned.</summary>
public sealed record RingEntry
{
    /// <summary>How far the ring is turned at the start, in degrees anticlockwise.</summary>
    public float Rotation { get; init; }

    public bool IsFixed { get; init; }

    /// <summary>The rings that this one takes along when the player turns it.</summary>
    public List<int> TurnsWith { get; init; } = [];

    /// <summary>The rings that this one drives the opposite way.</summary>
    public List<int> TurnsAgainst { get; init; } = [];

    public List<PathEntry> Paths { get; init; } = [];

    /// <summary>Corner markers besides those that the paths and objects bring.</summary>
    public List<GridPoint> Corners { get; init; } = [];

    /// <summary>The start points that are not of the default type.</summary>
    public Dictionary<GridPoint, EStartPointType> StartPoints { get; init; } = [];

    /// <summary>The surface of each quarter or tile. A short list repeats; an empty one leaves the choice to the theme.</summary>
    public List<RingPart> Parts { get; init; } = [];

    public List<ObjectEntry> Objects { get; init; } = [];

    public List<DecorationEntry> Decorations { get; init; } = [];
}
