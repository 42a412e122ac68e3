namespace Hubward.Platform.Services;

/// <summary>A message to show after <paramref name="Delay"/>.</summary>
public sealed record Notification(TimeSpan Delay, string Title, string Text, string SmallIcon, string LargeIcon, string Data);
