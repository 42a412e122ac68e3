namespace Hubward.Foundation;

/// <summary>Tells whether an entry of a list may be chosen.</summary>
public delegate bool SinlgeArgDelegateCheck<in T>(T arg);
