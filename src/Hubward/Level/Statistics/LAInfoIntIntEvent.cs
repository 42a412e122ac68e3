namespace Hubward.Level;

/// <summary>Carries the statistics of a play, with its world number and level number.</summary>
public sealed class LAInfoIntIntEvent : EventList<LevelActionsInfo, int, int>;
