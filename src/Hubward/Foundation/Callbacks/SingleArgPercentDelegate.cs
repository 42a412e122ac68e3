namespace Hubward.Foundation;

/// <summary>One step of an action on a value, with the fraction done so far.</summary>
public delegate void SingleArgPercentDelegate<in T>(T arg, float percent);
