namespace Hubward.Foundation;

/// <summary>A validation check: true when it passed, else it says what is wrong.</summary>
public delegate bool ErrorLogDelegate(out string message, out string info);
