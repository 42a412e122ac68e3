namespace Hubward.Mechanics;

/// <summary>Carries the record of a finished turn.</summary>
public sealed class FullRingRotationInfoEvt : EventList<RingRotationInfo>;
