namespace Hubward.Desktop.Rendering;

/// <summary>The display, the graphics driver or a shader cannot do what the game needs. The message is fit to show.</summary>
public sealed class GraphicsException(string message) : Exception(message);
