namespace Hubward.Foundation;

/// <summary>Gives a value on request.</summary>
public delegate T SingleValueReturnDelegate<out T>();
