namespace Hubward.Level;

/// <summary>Carries a world number and a level number.</summary>
public sealed class IntIntEvent : EventList<int, int>;
