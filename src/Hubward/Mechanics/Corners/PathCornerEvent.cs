namespace Hubward.Mechanics;

/// <summary>An event that carries a corner.</summary>
public sealed class PathCornerEvent : EventList<PathCorner>;
