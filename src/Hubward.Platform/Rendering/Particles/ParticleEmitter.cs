namespace Hubward.Platform.Rendering;

/// <summary>Emits and draws particles. Its chance is its own, so that decoration never changes the course of a game.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private static readonly Material Plain = new(Shaders.Particle);

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Off, it emits for its duration and stops.</summary>
    public bool Loop { get; set; } = true;

    public float Duration { get; set; } = 1;

    /// <summary>Starts as if it had been running for a lifetime already.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Destroys its object once it has stopped and the last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool Unscaled { get; set; }

    /// <summary>On, particles stay behind when the emitter moves.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each duration.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 256;

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere;

    public float Radius { get; set; }

    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>In the object's space.</summary>
    public Vector3 Direction { get; set; } = -Vector3.UnitZ;

    public float ConeDegrees { get; set; } = 25;

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    /// <summary>The side of a particle's square, scaled with the object.</summary>
    public Spread Size { get; set; } = 0.2f;

    public Spread StartDegrees { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Each particle's start colour is multiplied by a random point of this.</summary>
    public Gradient? RandomColour { get; set; }

    /// <summary>An acceleration, in the space that is simulated in.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How quickly particles lose speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed at which particles wander about their course.</summary>
    public float Flutter { get; set; }

    public Curve? SizeOverLife { get; set; }

    /// <summary>Without one, particles fade in quickly and out slowly.</summary>
    public Gradient? ColourOverLife { get; set; }

    public Facing Facing { get; set; } = Facing.Camera;

    /// <summary>Draws each particle as a streak as long as its travel in this many seconds.</summary>
    public float Stretch { get; set; }

    protected override Material PlainMaterial => Plain;

    public float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1);

    public Colour ColourOf(in Particle particle)
    {
        const float FadeIn = 0.1f, FadeOut = 0.4f;
        var life = particle.Age / particle.Lifetime;
        if (ColourOverLife is not null)
            return particle.Colour * ColourOverLife.Evaluate(life);
        return particle.Colour.WithAlpha(particle.Colour.A * Scalar.Clamp01(MathF.Min(life / FadeIn, (1 - life) / FadeOut)));
    }
}
