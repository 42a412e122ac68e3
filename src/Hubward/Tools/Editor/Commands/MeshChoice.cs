namespace Hubward.Tools;

/// <summary>Which functional mesh, variant and colour variant a ring-part slot shows.</summary>
public readonly record struct MeshChoice(int Function, int Variant, int Colour);
