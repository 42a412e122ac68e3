namespace Hubward.Level;

/// <summary>Marks a mesh that keeps its own material: its ring neither recolours nor highlights it.</summary>
public sealed class PEDoNotDestroy : Component;
