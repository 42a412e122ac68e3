namespace Hubward.Foundation;

/// <summary>An event list that carries a tap on a special ball.</summary>
public sealed class SpecialBallClickInfoEvt : EventList<SpecialBallClickInfo>;
