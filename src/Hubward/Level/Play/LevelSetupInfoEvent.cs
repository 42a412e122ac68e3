namespace Hubward.Level;

/// <summary>Announces the times of a level that has just been set up.</summary>
public sealed class LevelSetupInfoEvent : EventList<LevelSetupImportantInfo>;
