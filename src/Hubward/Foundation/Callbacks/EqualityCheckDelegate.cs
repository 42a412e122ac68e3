namespace Hubward.Foundation;

/// <summary>Tells whether an object is the one being looked for.</summary>
public delegate bool EqualityCheckDelegate(object obj);
