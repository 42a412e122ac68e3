namespace Hubward.Platform.UI;

/// <summary>One colour of a drawing.</summary>
public readonly record struct VectorLayer(VectorShape Shape, Colour Colour);
