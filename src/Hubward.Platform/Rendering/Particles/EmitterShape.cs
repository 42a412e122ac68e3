namespace Hubward.Platform.Rendering;

/// <summary>Where particles are born and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, outwards.</summary>
    Sphere,

    /// <summary>On a circle of the radius in the xy plane, outwards.</summary>
    Ring,

    /// <summary>Within the radius across the direction, along it give or take the cone angle.</summary>
    Cone,

    /// <summary>Within the box, along the direction give or take the cone angle.</summary>
    Box,
}
