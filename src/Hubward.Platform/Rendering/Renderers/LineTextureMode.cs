namespace Hubward.Platform.Rendering;

/// <summary>How u runs along a line; v always runs across it.</summary>
public enum LineTextureMode
{
    /// <summary>From 0 to 1 over the whole line.</summary>
    Stretch,

    /// <summary>By 1 for each world unit.</summary>
    Tile,
}
