namespace Hubward.Desktop.Rendering;

/// <summary>The display, the graphics driver or a shader cannot do what the game needs. Its message is meant for the player.</summary>
public sealed class GraphicsException(string message) : Exception(message);
