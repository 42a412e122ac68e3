namespace Hubward.Foundation;

/// <summary>An event list that carries a transform.</summary>
public sealed class TransformEvent : EventList<Transform>;
