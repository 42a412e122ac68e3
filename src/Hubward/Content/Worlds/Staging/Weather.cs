/*
 * Builds the moving extras of a world's scenery: drifting particles, waterfalls and chimney smoke.
 * Their textures are painted in code, once for each shared material, as functions of the texture
 * position. Drifting wraps its emitter in a template, while Waterfall and Smoke return a finished
 * object straight away.
 */
namespace Hubward.Content;

/// <summary>What drifts through a world's air, behind the rings.</summary>
public static class Weather
{
    /// <summary>A small pointed oval: a petal, a leaf or a spark.</summary>
    public static Material Fleck { get; } = new(Shaders.Particle)
    {
        Texture = Texture.Paint("Fleck", 32, 32, uv =>
        {
            // Folding the square about its middle and shifting it by 0.44 leaves the overlap of
            // two circles of radius 0.72, which reaches 0.72 - 0.44 = 0.28 to either side of the
            // middle.
            var fromMiddle = Vector2.Abs(uv - new Vector2(0.5f));
            return Colour.White.WithAlpha(Scalar.Clamp01((0.72f - (fromMiddle + new Vector2(0.44f, 0)).Length()) * 18));
        }),
    };

    /// <summary>
    /// A round dot with a softer rim than the fleck's: alpha falls from 1 at about 0.31 from the
    /// middle to 0 at 0.48, inside the texture's border.
    /// </summary>
    public static Material Flake { get; } = new(Shaders.Particle)
    {
        Texture = Texture.Paint("Flake", 32, 32, uv =>
            Colour.White.WithAlpha(Scalar.Clamp01((0.48f - Vector2.Distance(uv, new Vector2(0.5f))) * 6))),
    };

    /// <summary>Particles that fill the screen, sized in frame units.</summary>
    public static Template Drifting(string name, Material material, Colour colour, Vector2 velocity, Spread size, float rate) =>
        new(name, () =>
    {
        // Read inside the factory, not when Drifting is called, so the template can be set up
        // before the level whose frame it measures.
        var frame = LevelFrame.OfCurrentLevel();
        return frame.Hang(new SceneObject(name), frame.Near(0.12f)).With(
            new ParticleEmitter
            {
                SharedMaterial = material,
                Shape = EmitterShape.Box,
                BoxSize = new Vector3(2.6f, 4.8f, 0.05f),
                Direction = new Vector3(velocity, 0).Normalised(),
                ConeDegrees = 0,
                Speed = (velocity.Length() * 0.6f, velocity.Length() * 1.3f),
                Lifetime = (4, 7),
                Rate = rate,
                Size = size,
                StartDegrees = (0, 360),
                Spin = (-90, 90),
                Flutter = 0.03f,
                RandomColour = new Gradient((0, colour), (1, Colour.Lerp(colour, Colour.White, 0.6f))),
                Prewarm = true,
            },
            new BackgroundParticle());
    });

    private static Material Ripples { get; } = new(Shaders.Unlit)
    {
        Blend = BlendMode.Alpha,
        DoubleSided = true,
        Texture = Texture.Paint("Ripples", 64, 32, uv =>
        {
            const int Streaks = 5;
            // This is zero on the border between two streaks, which hides the jump that the next
            // line makes there by shifting each streak 0.37 of a wave from its neighbour.
            var across = MathF.Abs(MathF.Sin(uv.X * Streaks * MathF.PI));
            // One whole wave fits the texture's height, so it repeats without a seam as it
            // scrolls.
            var along = MathF.Sin((uv.Y + 0.37f * (int)(uv.X * Streaks)) * MathF.Tau);
            // Products up to 0.45 stay at the water's colour, and 0.7 is full foam: (0.7 - 0.45) *
            // 4 = 1.
            return Colour.Lerp(Colour.Hex(0x7FD0E4), Colour.Hex(0xE4FAFC), (across * along - 0.45f) * 4);
        }, TextureWrap.Repeat),
    };

    /// <summary>A stream along a course, which thins into the air at its end.</summary>
    public static SceneObject Waterfall(Vector3[] course, float width)
    {
        var mesh = new MeshBuilder();
        var run = 0f;
        for (var i = 0; i < course.Length; i++)
        {
            // The first point is measured against itself and adds nothing. Texture rows follow the
            // length run, not the point count: points 0.5 apart get 0, 0.8 and 1.6.
            run += Vector3.Distance(course[i], course[Math.Max(0, i - 1)]);
            // Both ends are transparent, so a course needs at least three points to show anything.
            mesh.Paint(Colour.White.WithAlpha(i == 0 || i == course.Length - 1 ? 0 : 1));
            var left = mesh.Point(course[i] + Vector3.Left * width / 2, Vector3.Up, new(0, run * 1.6f));
            var right = mesh.Point(course[i] + Vector3.Right * width / 2, Vector3.Up, new(1, run * 1.6f));
            // Each round adds exactly two points, so two less than this pair's indices is the pair
            // before.
            if (i > 0)
                mesh.Face(left - 2, right - 2, right, left);
        }
        return SceneryMaterials.Show(mesh.Build("Waterfall"), Ripples)
            .With(new TextureOffseter { offsetDimensions = new(0, -1), scrollSpeed = 0.7f });
    }

    /// <summary>A thin trail of smoke from a chimney.</summary>
    public static SceneObject Smoke(float size) => new SceneObject("Smoke").With(new ParticleEmitter
    {
        SharedMaterial = Flake,
        Shape = EmitterShape.Cone,
        Direction = new Vector3(0.25f, 1, 0).Normalised(),
        ConeDegrees = 8,
        Speed = size * 1.6f,
        Lifetime = 2.4f,
        Rate = 2.2f,
        Size = size,
        SizeOverLife = Curve.Linear((0, 0.5f), (1, 1.8f)),
        StartColour = Colour.White.WithAlpha(0.8f),
        Prewarm = true,
    });
}
