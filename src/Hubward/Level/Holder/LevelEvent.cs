namespace Hubward.Level;

/// <summary>Announces a level.</summary>
public sealed class LevelEvent : EventList<LevelScript>;
