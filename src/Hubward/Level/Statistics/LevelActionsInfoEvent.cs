namespace Hubward.Level;

/// <summary>Carries the statistics of a play.</summary>
public sealed class LevelActionsInfoEvent : EventList<LevelActionsInfo>;
