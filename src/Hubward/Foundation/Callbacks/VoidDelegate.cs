namespace Hubward.Foundation;

/// <summary>An action without arguments.</summary>
public delegate void VoidDelegate();
