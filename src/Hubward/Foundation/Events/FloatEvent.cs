namespace Hubward.Foundation;

/// <summary>An event list that carries a number.</summary>
public sealed class FloatEvent : EventList<float>;
