namespace Hubward.Mechanics;

/// <summary>An event that carries the other side of a collision.</summary>
public sealed class CollidableEvent : EventList<CollidableObject>;
