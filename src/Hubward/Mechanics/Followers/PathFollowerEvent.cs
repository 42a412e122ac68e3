namespace Hubward.Mechanics;

/// <summary>An event that carries a ball's follower.</summary>
public sealed class PathFollowerEvent : EventList<PathFollower>;
