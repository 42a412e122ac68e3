namespace Hubward.Platform.Rendering;

/// <summary>Which way a flat line, sprite or particle looks.</summary>
public enum Facing
{
    Camera,

    /// <summary>It lies in its object's xy plane.</summary>
    Flat,
}
