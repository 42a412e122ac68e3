/*
 * Builds the template of the effect that marks a touch on the world. Draft makes a root with a
 * TouchEffect and calls Surface for each kind of ground, which adds an inactive child with a
 * ripple and some motes and registers it under its surface type. The particle pictures are painted
 * in code as white shapes that differ only in alpha, so that the motes can take their colour from
 * the surface.
 */
namespace Hubward.Content;

/// <summary>What a finger leaves on the world: a ripple, and a few motes of whatever it touches.</summary>
public static class TouchEffects
{
    /// <summary>
    /// Draft is handed over as a method and must not run during this construction: static fields
    /// are set from top to bottom, and the materials below are still null here.
    /// </summary>
    public static readonly Template Template = new("Touch effect", Draft);

    /// <summary>
    /// The alpha is full within 0.033 of radius 0.88 and gone at 0.088 from it, so the ring ends at
    /// 0.968, just inside the picture's edge.
    /// </summary>
    private static readonly Material RippleMaterial = new(Shaders.Particle)
    {
        Texture = Texture.Paint("Ripple", 96, 96, uv =>
            Colour.White.WithAlpha(Scalar.Clamp01(1.6f - MathF.Abs(uv.Radius - 0.88f) / 0.055f))),
    };

    private static readonly Material CrumbMaterial = new(Shaders.Particle)
    {
        Texture = Texture.Paint("Crumb", 32, 32, uv => Colour.White.WithAlpha(Scalar.Clamp01((0.9f - uv.Radius) * 8))),
    };

    /// <summary>
    /// The half-width is 0.2 at mid-height and follows the sine down to 0 at both ends, which gives
    /// a pointed leaf.
    /// </summary>
    private static readonly Material LeafMaterial = new(Shaders.Particle)
    {
        Texture = Texture.Paint("Leaf", 32, 32, uv =>
            Colour.White.WithAlpha(Scalar.Clamp01((0.2f * MathF.Sin(uv.Y * MathF.PI) - MathF.Abs(uv.X - 0.5f)) * 24))),
    };

    extension(Vector2 uv)
    {
        /// <summary>0 in the middle of a texture and 1 in the middle of its edges.</summary>
        private float Radius => Vector2.Distance(uv, new Vector2(0.5f)) * 2;
    }

    private static SceneObject Draft()
    {
        var root = new SceneObject("Touch effect");
        var effect = root.Add(new TouchEffect { m_TouchOffset = new Vector3(0, 0, -0.12f), m_TouchEndLifetime = 1 });
        // The search runs when the event fires, so it also finds the emitters that the Surface
        // calls below have yet to add.
        effect.e_OnEffectDestroy.Wire(() => root.FindAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Stop()));

        Surface(ETouchableSurfaceType.Default, 0xFFF6DC, CrumbMaterial, size: 0.12f, speed: 0.7f);
        Surface(ETouchableSurfaceType.Stone, 0xD9D2C5, CrumbMaterial, size: 0.16f, speed: 1);
        Surface(ETouchableSurfaceType.Grass, 0x3F9E5A, LeafMaterial, size: 0.38f, speed: 2.4f);
        Surface(ETouchableSurfaceType.Water, 0xC4ECFF, RippleMaterial, size: 0.34f, speed: 1.2f);
        Surface(ETouchableSurfaceType.Dirt, 0xC98F5E, CrumbMaterial, size: 0.22f, speed: 1.5f);
        Surface(ETouchableSurfaceType.Metal_Default, 0xFFD97A, LeafMaterial, size: 0.26f, speed: 2.8f);
        return root;

        void Surface(ETouchableSurfaceType type, uint colour, Material mote, float size, float speed)
        {
            var shown = new SceneObject(
                type.ToString(),
                new SceneObject("Ripple").With(Ripple()),
                new SceneObject("Motes").With(Motes(Colour.Hex(colour), mote, size, speed)));
            root.AddChild(shown.Inactive());
            effect.m_Effects.Add(new CTouchableSurfaceEffectInfo { m_Type = type, m_Effect = shown });
        }
    }

    private static ParticleEmitter Ripple() => new()
    {
        SharedMaterial = RippleMaterial,
        Loop = false,
        Unscaled = true,
        Burst = 1,
        MaxParticles = 1,
        Lifetime = 0.4f,
        Speed = 0,
        Size = 0.9f,
        SizeOverLife = new Curve((0, 0.25f), (0.4f, 0.8f), (1, 1)),
        ColourOverLife = new Gradient((0, Colour.White), (0.4f, Colour.White.WithAlpha(0.8f)), (1, Colour.White.WithAlpha(0))),
    };

    /// <summary>
    /// Sizes and speeds spread around those of the surface: grass, at 0.38 and 2.4, gets motes of
    /// about 0.27 to 0.49 that start at 1.2 to 2.4.
    /// </summary>
    private static ParticleEmitter Motes(Colour colour, Material material, float size, float speed) => new()
    {
        SharedMaterial = material,
        Unscaled = true,
        WorldSpace = true,
        Shape = EmitterShape.Ring,
        Radius = 0.1f,
        Burst = 5,
        Duration = 60,
        Rate = 16,
        MaxParticles = 24,
        Lifetime = (0.35f, 0.6f),
        Speed = (speed / 2, speed),
        Drag = 3,
        Size = (size * 0.7f, size * 1.3f),
        StartDegrees = (0, 360),
        Spin = (-180, 180),
        StartColour = colour,
        SizeOverLife = Curve.Linear((0, 1), (1, 0.3f)),
    };
}
