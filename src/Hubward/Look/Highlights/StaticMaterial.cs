namespace Hubward.Look;

/// <summary>A note for designers that an object's material is meant to stay as it is.</summary>
public sealed class StaticMaterial : Component;
