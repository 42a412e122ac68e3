namespace Hubward.Tools;

/// <summary>A fault at one place of a level file. The reader adds the file's name before it reaches anyone else.</summary>
internal sealed class LevelFileException(string place, string reason) : Exception(place.Length > 0 ? $"{place}: {reason}" : reason);
