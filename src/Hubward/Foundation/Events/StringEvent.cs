namespace Hubward.Foundation;

/// <summary>An event list that carries a text.</summary>
public sealed class StringEvent : EventList<string>;
