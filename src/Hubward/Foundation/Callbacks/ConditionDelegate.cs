namespace Hubward.Foundation;

/// <summary>A condition.</summary>
public delegate bool ConditionDelegate();
