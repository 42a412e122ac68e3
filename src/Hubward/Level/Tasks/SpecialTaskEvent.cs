namespace Hubward.Level;

/// <summary>Announces a special task whose verdict has changed.</summary>
public sealed class SpecialTaskEvent : EventList<ISpecialTask>;
