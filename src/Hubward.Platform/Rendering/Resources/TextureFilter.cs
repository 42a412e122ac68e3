namespace Hubward.Platform.Rendering;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum TextureFilter
{
    /// <summary>Interpolated, with smaller copies for when it is drawn small.</summary>
    Smooth,

    /// <summary>Interpolated at full size only: for atlases and tables, whose cells must not bleed.</summary>
    Linear,

    Nearest,
}
