namespace Hubward.Foundation;

/// <summary>An event list that carries a whole number.</summary>
public sealed class IntEvent : EventList<int>;
