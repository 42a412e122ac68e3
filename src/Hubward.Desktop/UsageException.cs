namespace Hubward.Desktop;

/// <summary>The command line is wrong. The message says how.</summary>
public sealed class UsageException(string message) : Exception(message);
