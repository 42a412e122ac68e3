/*
 * Runs the particles' lives on the CPU: each frame AfterFrame calls Advance, which ages and moves
 * the living ones and then emits new ones. The living particles fill the first count places of the
 * array, and what lies beyond is leftover to be overwritten. Play restarts the timing, Stop ends
 * emission only, and Clear drops the particles at once. Randomness comes from a generator of the
 * emitter's own, seeded by the order in which emitters first draw.
 */
namespace Hubward.Platform.Rendering;

public sealed partial class ParticleEmitter
{
    private const float PrewarmStep = 0.1f;

    private static int seedsGiven;

    private Particle[] particles = [];
    private int count;
    private Random? random;
    private bool emitting;
    /// <summary>
    /// Set by Play and at the end of each duration, and used by the next Advance that still emits.
    /// </summary>
    private bool burstDue;
    /// <summary>
    /// Keeps DestroyWhenDone from destroying an emitter that has not emitted anything yet.
    /// </summary>
    private bool hasPlayed;
    private float elapsed;
    /// <summary>
    /// The fraction of a particle carried to the next step. At a rate of 10 and steps of 0.016
    /// seconds it grows by 0.16, so the seventh step emits one and keeps 0.12.
    /// </summary>
    private float owed;

    static ParticleEmitter() => StaticState.OnReset(() => seedsGiven = 0);

    public bool IsPlaying => emitting;

    public int Count => count;

    public override Bounds Bounds
    {
        get
        {
            // Starting at a particle rather than at zero keeps the box from stretching to the
            // origin.
            var min = count > 0 ? particles[0].Position : Vector3.Zero;
            var max = min;
            foreach (ref readonly var particle in LiveParticles())
            {
                min = Vector3.Min(min, particle.Position - new Vector3(particle.Size));
                max = Vector3.Max(max, particle.Position + new Vector3(particle.Size));
            }

            var box = Bounds.FromCorners(min, max);
            return WorldSpace ? box : BoundsToWorld(box);
        }
    }

    /// <summary>
    /// Read the span before the next Advance or Emit, which may move particles within the array or
    /// replace it.
    /// </summary>
    public ReadOnlySpan<Particle> LiveParticles() => particles.AsSpan(0, count);

    public void Play()
    {
        // A running loop is left alone, but an emitter that does not loop starts its duration and
        // burst afresh.
        if (emitting && Loop)
            return;
        emitting = burstDue = hasPlayed = true;
        elapsed = owed = 0;
        if (Prewarm && count == 0)
        {
            for (var time = 0f; time < Lifetime.Max; time += PrewarmStep)
                Advance(PrewarmStep);
        }
    }

    /// <summary>Stops emitting; the living particles run their course.</summary>
    public void Stop() => emitting = false;

    public void Clear() => count = 0;

    /// <summary>
    /// Particles beyond MaxParticles are dropped, not owed. The array grows from 16 by doubling, up
    /// to that limit.
    /// </summary>
    public void Emit(int amount)
    {
        hasPlayed = true;
        for (; amount > 0 && count < MaxParticles; amount--)
        {
            if (count == particles.Length)
                Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, count * 2)));
            particles[count++] = NewParticle();
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Stop();
        Clear();
    }

    protected override void AfterFrame()
    {
        Advance(Unscaled ? Clock.RealDelta : Clock.Delta);
        if (DestroyWhenDone && hasPlayed && !emitting && count == 0)
            Object.Destroy();
    }

    private void Advance(float seconds)
    {
        // Moving first lets new particles be seen at their birthplace with age 0.
        Move(seconds);
        if (!emitting)
            return;

        owed += Rate * seconds;
        Emit((int)owed + (burstDue ? Burst : 0));
        owed %= 1;
        elapsed += seconds;
        // The step that reaches the duration has already emitted, so with Loop off a Duration of 0
        // still gives one burst.
        burstDue = elapsed >= Duration;
        if (burstDue)
        {
            elapsed = 0;
            emitting = Loop;
        }
    }

    private void Move(float seconds)
    {
        // The exponential makes drag independent of the frame rate: two steps of 0.1 seconds slow
        // a particle as much as one of 0.2.
        var keptSpeed = MathF.Exp(-Drag * seconds);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * keptSpeed;
            particle.Position += (particle.Velocity + Wander(particle)) * seconds;
            particle.Degrees += particle.Spin * seconds;
            // Closes the gaps left by dead particles and keeps the order of birth. Since kept
            // never passes i, no unread particle is overwritten.
            particles[kept++] = particle;
        }

        count = kept;
    }

    /// <summary>
    /// Added to the position only, so that it never builds up in the velocity.
    /// </summary>
    private Vector3 Wander(in Particle particle) => Flutter == 0
        ? Vector3.Zero
        : Flutter * Vector3.Sin(new Vector3(1.3f, 1.7f, 0.9f) * particle.Age + new Vector3(1, 2, 3) * particle.Phase);

    private Particle NewParticle()
    {
        var (position, direction) = Birthplace();
        var velocity = direction * Draw(Speed);
        // The draws share one sequence, so reordering these lines changes the look of every seeded
        // emitter. Lifetime stays above zero because SizeOf and ColourOf divide by it.
        return new Particle
        {
            Position = WorldSpace ? Transform.PointToWorld(position) : position,
            Velocity = WorldSpace ? Vector3.TransformNormal(velocity, Transform.LocalToWorld) : velocity,
            Colour = RandomColour is null ? StartColour : StartColour * RandomColour.Evaluate(Draw((0, 1))),
            Size = Draw(Size),
            Degrees = Draw(StartDegrees),
            Spin = Draw(Spin),
            Lifetime = MathF.Max(Draw(Lifetime), float.Epsilon),
            Phase = Draw((0, MathF.Tau)),
        };
    }

    private (Vector3 Position, Vector3 Direction) Birthplace()
    {
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        var around = new Vector3(cos, sin, 0);
        if (Shape == EmitterShape.Ring)
            return (around * Radius, around);

        // An even draw of height spreads directions evenly over the sphere or its cap. A cone of
        // 90 degrees draws from 0 to 1, half a sphere; one of 0 degrees gives straight ahead.
        var height = Draw((Shape == EmitterShape.Sphere ? -1 : MathF.Cos(ConeDegrees * Scalar.DegToRad), 1));
        var outwards = around * MathF.Sqrt(1 - height * height) + Vector3.UnitZ * height;
        // The cube root fills the ball evenly: a draw of 0.125 lands at half the radius, within
        // which lies an eighth of the volume. The square root below does the same for the cone's
        // disc.
        if (Shape == EmitterShape.Sphere)
            return (outwards * Radius * MathF.Cbrt(Draw((0, 1))), outwards);

        var aim = Rotation.FromTo(Vector3.UnitZ, Direction);
        var position = Shape == EmitterShape.Box
            ? BoxSize * new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)))
            : aim.Rotate(around * Radius * MathF.Sqrt(Draw((0, 1))));
        return (position, aim.Rotate(outwards));
    }

    /// <summary>
    /// Takes one random number even where Min equals Max, so giving a spread a range leaves the
    /// later draws unchanged.
    /// </summary>
    private float Draw(Spread spread) => float.Lerp(spread.Min, spread.Max, (random ??= new Random(++seedsGiven)).NextSingle());
}
