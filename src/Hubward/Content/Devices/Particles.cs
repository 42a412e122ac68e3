/*
 * Makes the materials and emitters for smoke, drops, embers and glints. The two materials are
 * painted once and shared by the emitters made here, so a change to one shows wherever it is in
 * use. Trail, Sprinkle and FuseSpark start from Dots, which sets the shrinking and the cap on
 * particles, and then override only what differs.
 */
namespace Hubward.Content;

/// <summary>The emitters that balls and devices carry.</summary>
public static class Particles
{
    private static readonly Curve Dwindling = new((0, 1), (1, 0));
    /// <summary>
    /// A single key keeps the colour constant, so a dot goes by shrinking to nothing rather than by
    /// fading.
    /// </summary>
    private static readonly Gradient Opaque = new((0, Colour.White));

    /// <summary>A disc with a clean edge, for smoke, drops and embers that look drawn rather than blurred.</summary>
    public static Material Dot { get; } = new(Shaders.Particle)
    {
        Queue = 5,
        Texture = Texture.Paint("Dot", 32, 32, uv =>
            Colour.White.WithAlpha(Scalar.Clamp01((0.48f - Vector2.Distance(uv, new(0.5f))) * 20))),
    };

    /// <summary>A four-pointed glint.</summary>
    public static Material Glint { get; } = new(Shaders.Particle)
    {
        Queue = 6,
        Texture = Texture.Paint("Glint", 32, 32, uv =>
        {
            var offset = Vector2.Abs(uv - new Vector2(0.5f));
            // The power below 1 bends the sides inwards. Along an axis the sum is only about 0.68
            // at the edge (0.5), under 0.76, so the arms reach the border; on the diagonal it
            // passes 0.76 at about 0.17 each way, so the corners stay clear.
            return Colour.White.WithAlpha(Scalar.Clamp01((0.76f - MathF.Pow(offset.X, 0.55f) - MathF.Pow(offset.Y, 0.55f)) * 12));
        }),
    };

    /// <summary>Solid dots that shrink away.</summary>
    public static ParticleEmitter Dots(Colour colour, Spread size, Spread lifetime, Spread speed) => new()
    {
        SharedMaterial = Dot,
        StartColour = colour,
        Size = size,
        Lifetime = lifetime,
        Speed = speed,
        SizeOverLife = Dwindling,
        ColourOverLife = Opaque,
        MaxParticles = 48,
    };

    public static ParticleEmitter Trail(Colour colour)
    {
        // The dots stay in world space behind the carrier, and nothing is emitted until the owner
        // starts the trail.
        var trail = Dots(colour, size: (0.35f, 0.5f), lifetime: 0.5f, speed: 0.1f);
        (trail.PlayOnEnable, trail.WorldSpace, trail.Rate) = (false, true, 24);
        return trail;
    }

    /// <summary>A few dots that are left behind on request.</summary>
    public static ParticleEmitter Sprinkle(Colour colour)
    {
        var sprinkle = Dots(colour, size: (0.2f, 0.32f), lifetime: 0.7f, speed: 0.35f);
        (sprinkle.WorldSpace, sprinkle.Radius) = (true, 0.55f);
        return sprinkle;
    }

    public static ParticleEmitter FuseSpark(float size)
    {
        // Size and speed both scale with the argument, so a larger spark keeps its proportions.
        var spark = Dots(Colour.White, size: (0.6f * size, size), lifetime: (0.15f, 0.3f), speed: (0.3f * size, 2 * size));
        (spark.SharedMaterial, spark.Rate, spark.StartDegrees) = (Glint, 26, (0, 90));
        spark.RandomColour = new((0, Colour.Hex(0xFF8A1F)), (1, Colour.Hex(0xFFF07A)));
        return spark;
    }
}
