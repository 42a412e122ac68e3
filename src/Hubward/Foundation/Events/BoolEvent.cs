namespace Hubward.Foundation;

/// <summary>An event list that carries a flag.</summary>
public sealed class BoolEvent : EventList<bool>;
