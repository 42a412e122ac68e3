namespace Hubward.Tools;

/// <summary>The surface of a quarter of a round ring, or of one tile.</summary>
public enum RingPart
{
    /// <summary>Large, plain blocks of stone.</summary>
    Slabs,

    /// <summary>Small stones in courses.</summary>
    Cobbles,

    /// <summary>Stones in the theme's accent colours.</summary>
    Mosaic,

    /// <summary>Grass, sand, snow or night sky, with small things strewn beside the paths.</summary>
    Ground,

    /// <summary>Ground, with the theme's props wherever there is room.</summary>
    Garden,
}
