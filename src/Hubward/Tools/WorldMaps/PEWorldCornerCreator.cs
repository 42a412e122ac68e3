namespace Hubward.Tools;

/// <summary>Marks where the corners of a world map's paths would be made; the map's paths have no corners, so it does nothing.</summary>
public sealed class PEWorldCornerCreator : Component;
