namespace Hubward.Look;

/// <summary>Marks the root of a background cylinder, the drum that a level's rings rest on.</summary>
public sealed class BgCylinder : Component;
