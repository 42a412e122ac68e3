namespace Hubward.Desktop.Rendering;

/// <summary>The size and the buffers of a render target. Targets alike in all else are told apart by their slot.</summary>
/// <param name="DepthBits">32, in floating point, or 16.</param>
internal readonly record struct TargetFormat(
    int Width, int Height, bool HasColour = true, bool HasDepth = false, int Samples = 1, int Slot = 0, int DepthBits = 32);
