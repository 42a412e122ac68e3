/*
 * Checks the parts of rendering that need no picture: whose material a renderer changes, how a
 * camera maps points to the screen and back, and how emitters live and end.
 */
namespace Hubward.Platform.Tests.Rendering;

public sealed class RenderingTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_renderers_own_material_is_made_once_and_leaves_the_shared_one_alone()
    {
        var shared = new Material(Shaders.Lit);
        var renderer = host.Place(new MeshRenderer { SharedMaterial = shared });

        // Reading Material makes the renderer's own copy, and from then on that copy is the one
        // drawn.
        renderer.Material.Colour = Colour.Black;

        Assert.Equal(Colour.Black, renderer.DrawnMaterial.Colour);
        Assert.Same(renderer.Material, renderer.Material);
        Assert.Equal(Colour.White, shared.Colour);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_through_a_points_place_on_the_screen_meets_the_point(bool orthographic)
    {
        var camera = host.Place(new Camera { Orthographic = orthographic });
        // Moved and turned on each axis, so that a swapped or forgotten one shows.
        camera.Object.At(1, -4, -20).Turned(-12, 5, 30);
        var point = new Vector3(2, 3, 1);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(onScreen.XY());

        // The screen point still carries its depth here, which the way back needs and the ray did
        // without.
        Near.Equal(point, camera.ScreenToWorld(onScreen));
        // Measured from the ray's own origin, because orthographic rays do not start at one common
        // point.
        Near.Equal((point - ray.Origin).Normalised(), ray.Direction);
    }

    [Fact]
    public void A_one_shot_emitter_bursts_waits_out_a_pause_and_then_removes_itself()
    {
        var emitter = host.Place(new ParticleEmitter { Loop = false, Duration = 0.1f, Burst = 12, DestroyWhenDone = true });
        host.Wait(0.5f);
        Clock.Scale = 0;
        host.Wait(2);
        // The burst is long over, but its particles still live, and two seconds of stopped time
        // must not age them.
        Assert.Equal(12, emitter.Count);

        Clock.Scale = 1;
        host.Wait(0.6f);

        Assert.False(emitter.Exists());
        Assert.Empty(RenderScene.Renderers);
    }

    [Fact]
    public void Particles_leave_the_games_chance_alone()
    {
        var expected = Dice.Value;
        // A new host with the same seed starts the dice again, so the first value must match even
        // after the emitter has drawn its own numbers. Dispose runs again after the test, so a
        // host must bear being disposed of twice.
        host.Dispose();
        using var sameSeed = new TestHost();

        var emitter = sameSeed.Place(new ParticleEmitter { Rate = 20, Prewarm = true });

        Assert.InRange(emitter.Count, 16, 22);
        Assert.Equal(expected, Dice.Value);
    }
}
