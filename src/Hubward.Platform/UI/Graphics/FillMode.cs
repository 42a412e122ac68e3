namespace Hubward.Platform.UI;

/// <summary>How a partly filled image grows.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top; for sprites only.</summary>
    Radial,
}
