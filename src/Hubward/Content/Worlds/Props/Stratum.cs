namespace Hubward.Content;

/// <summary>One layer of a landform: where it ends below, and the colour of its side.</summary>
public readonly record struct Stratum(float Radius, float Y, Colour Colour);
