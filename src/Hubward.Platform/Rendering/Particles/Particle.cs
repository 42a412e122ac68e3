namespace Hubward.Platform.Rendering;

/// <summary>One living particle, in the space that its emitter simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Colour;
    public float Size;
    public float Degrees;
    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>A random angle in radians that keeps it from fluttering in step with the others.</summary>
    public float Phase;
}
