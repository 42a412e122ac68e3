namespace Hubward.Foundation;

/// <summary>An event list that carries two whole numbers.</summary>
public sealed class IntIntEvent : EventList<int, int>;
