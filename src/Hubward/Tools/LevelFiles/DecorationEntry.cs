namespace Hubward.Tools;

/// <summary>A prop on a ring. It has no effect on play.</summary>
/// <param name="Turn">Degrees anticlockwise.</param>
public sealed record DecorationEntry(DecorationKind Kind, GridPoint At, float Turn = 0, float Scale = 1);
