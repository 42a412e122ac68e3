namespace Hubward.Content;

/// <summary>Motes of light that drift up from the edge of a round ring, and so hint that it can be turned.</summary>
public static class RingSparkles
{
    // The level scales the object by the ring's radius, and speeds and sizes grow with it.
    public static Template Template { get; } = new("RingSparkles", () => new SceneObject("RingSparkles").With(new ParticleEmitter
    {
        Shape = EmitterShape.Ring,
        Radius = 0.98f,
        Rate = 4,
        MaxParticles = 16,
        Lifetime = (1.8f, 2.8f),
        Speed = 0,
        Gravity = Vector3.Back * 0.07f,
        Flutter = 0.006f,
        Size = (0.02f, 0.035f),
        StartColour = Colour.Hex(0xFFF6D8),
        Unscaled = true,
    }));
}
