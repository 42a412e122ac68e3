namespace Hubward.Mechanics;

/// <summary>Carries the record of a placement.</summary>
public sealed class FollowerPlaceInfoEvt : EventList<FollowerPlacementInfo>;
