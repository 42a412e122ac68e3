namespace Hubward.Foundation;

/// <summary>An action on one value.</summary>
public delegate void SingleArgDelegate<in T>(T arg);
