namespace Hubward.Foundation;

/// <summary>A filter over values.</summary>
public delegate bool SingleArgConditionDelegate<in T>(T arg);
