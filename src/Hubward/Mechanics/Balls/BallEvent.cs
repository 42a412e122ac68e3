namespace Hubward.Mechanics;

/// <summary>An event that carries a ball.</summary>
public sealed class BallEvent : EventList<Ball>;
