namespace Hubward.Tools;

/// <summary>How a placeable object is shown: as it is, where it cannot stay, or picked up.</summary>
public enum RenderState
{
    NORMAL,
    WRONG,
    SELECTED,
}
