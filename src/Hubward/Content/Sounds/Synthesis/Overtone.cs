namespace Hubward.Content;

/// <summary>One sine of an instrument's sound.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Gain">Its strength at the start.</param>
/// <param name="Decay">The seconds in which it falls to about a third. Left out, it holds.</param>
public readonly record struct Overtone(float Ratio, float Gain, float Decay = float.PositiveInfinity);
