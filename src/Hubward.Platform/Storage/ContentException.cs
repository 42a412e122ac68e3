namespace Hubward.Platform.Storage;

/// <summary>Content is missing or wrong. The message is fit to show: it names the file, the place and the reason.</summary>
public class ContentException(string message, Exception? cause = null) : Exception(message, cause);
