namespace Hubward.Foundation;

/// <summary>An event list that carries a vector.</summary>
public sealed class Vector3Event : EventList<Vector3>;
