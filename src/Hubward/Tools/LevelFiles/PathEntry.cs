namespace Hubward.Tools;

/// <summary>A path as a designer draws it: its type, and the points where it starts, bends and ends.</summary>
/// <param name="StartsOpen">False for a conditional path that the lever has to open.</param>
public sealed record PathEntry(PathType Type, bool StartsOpen, List<GridPoint> Points);
