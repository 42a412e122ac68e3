namespace Hubward.Mechanics;

/// <summary>Carries a ring's number, its angle in degrees, and whether a sound may answer it.</summary>
public sealed class RingRotationEvent : EventList<int, float, bool>;
