namespace Hubward.Foundation;

/// <summary>An event list that carries a play's statistics, its world number and its level number.</summary>
public sealed class LAInfoIntIntEvent : EventList<LevelActionsInfo?, int, int>;
