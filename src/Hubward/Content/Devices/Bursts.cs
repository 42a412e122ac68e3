namespace Hubward.Content;

/// <summary>Short effects that play once where something happened, and then remove themselves.</summary>
public static class Bursts
{
    private const float ExplosionSoundGap = 0.05f;

    /// <summary>The smoke that a lost ball leaves.</summary>
    public static Template Puff { get; } = new("Puff", () =>
        Once("Puff", Particles.Dots(Colour.Hex(0xF3F0FA), size: (0.25f, 0.42f), lifetime: (0.35f, 0.6f), speed: (0.8f, 1.5f)), 12));

    public static Template Steam { get; } = new("Steam", () =>
        Once("Steam", Particles.Dots(Colour.Hex(0xD6F1FF), size: (0.3f, 0.5f), lifetime: (0.6f, 1), speed: (0.7f, 1.4f)), 14));

    public static Template Sparkles { get; } =
        new("Sparkles", () => Once("Sparkles", Glints(Colour.Hex(0xFFD84D), speed: (2, 3)), 14));

    /// <summary>The light in which a ball vanishes and appears.</summary>
    public static Template Flash { get; } = new("Flash", () => Once("Flash", Glints(Colour.Hex(0xB9F4FF), speed: (1.3f, 1.7f)), 9));

    /// <summary>A blast that reaches one unit.</summary>
    private static Template Explosion { get; } = new("Explosion", DraftExplosion);

    /// <summary>Plays an effect just above an object. It stays there, whatever becomes of the object.</summary>
    public static SceneObject ShowAt(this Template burst, Transform place) =>
        burst.Instantiate(place.Position + Vector3.Back * 0.15f, Quaternion.Identity);

    /// <summary>Shows and sounds an explosion whose shock wave ends at its reach.</summary>
    public static void Explode(Transform place, float reach)
    {
        Explosion.ShowAt(place).Transform.LocalScale = new Vector3(reach);
        SoundManager.TryPlaySound("explosion", ExplosionSoundGap);
    }

    /// <summary>Makes an emitter send out one ring of particles, which slow down as they spread.</summary>
    public static ParticleEmitter InOneRing(this ParticleEmitter emitter, int count)
    {
        (emitter.Loop, emitter.Burst, emitter.Duration) = (false, count, 0.1f);
        (emitter.Shape, emitter.Radius, emitter.Drag) = (EmitterShape.Ring, 0.06f, 4);
        return emitter;
    }

    private static ParticleEmitter Glints(Colour colour, Spread speed)
    {
        var glints = Particles.Dots(colour, size: (0.25f, 0.45f), lifetime: (0.4f, 0.7f), speed);
        glints.SharedMaterial = Particles.Glint;
        return glints;
    }

    private static SceneObject Once(string name, ParticleEmitter emitter, int count)
    {
        emitter.DestroyWhenDone = true;
        return new SceneObject(name).With(emitter.InOneRing(count));
    }

    private static SceneObject DraftExplosion()
    {
        var smoke = Particles.Dots(Colour.Hex(0x57506B), size: (0.4f, 0.6f), lifetime: (0.7f, 0.9f), speed: (2.2f, 3.2f));
        var flames = Particles.Dots(Colour.White, size: (0.5f, 0.85f), lifetime: (0.35f, 0.6f), speed: (0.4f, 2.8f));
        flames.RandomColour = new((0, Colour.Hex(0xFF4D2E)), (0.6f, Colour.Hex(0xFFA92E)), (1, Colour.Hex(0xFFF2A6)));
        flames.SortingOrder = 1;
        var wave = DeviceParts.Marking("Wave", DeviceMeshes.Halo);
        var root = Once("Explosion", smoke, 14).Holding(Once("Flames", flames, 20), wave.Object);
        root.Add<Animator>().AddState("Spreading", new Clip(0.45f)
            .Scale(wave.Transform, (0, 0.2f), (0.3f, 1)).Eased(Ease.OutCubic)
            .Float(alpha => wave.Tint = Colour.Hex(0xFFE9A8).WithAlpha(alpha), (0.2f, 1), (0.45f, 0)));
        return root;
    }
}
