/*
 * Covers three small effects on a bare host without a level: wobbling parts, the slideshow of
 * sprites and the shadow overrides. Each test places its component, lets the host run frames and
 * reads the visible result.
 */
namespace Hubward.Tests.Look;

public class EffectTests
{
    [Fact]
    public void A_wobbling_part_leans_against_the_movement_survives_a_pause_and_settles()
    {
        using var host = new TestHost();
        var part = new SceneObject("Part").Turned(0, 180, 0).Add(new WobblyComponent { m_SlerpSpeed = 5, m_VelocityMax = 3 });
        var body = Stage.Place(new SceneObject("Body", part.Object)
            .With(new WobblyBase { m_MainItem = part, m_VelocityMin = 0.5f }));

        Run();
        // Frames run on while game time stands still, so a speed computed as distance over time
        // would divide by zero here. The wobble has to come through without an invalid rotation.
        Clock.Scale = 0;
        host.Frame(5);
        Clock.Scale = 1;
        Run();
        Assert.InRange(part.Transform.Forward.X, -0.55f, -0.4f);

        host.Wait(seconds: 3);
        // The part was turned by 180 degrees, so backwards is its resting direction.
        Near.Equal(Vector3.Back, part.Transform.Forward, 0.01f);

        void Run()
        {
            for (var frame = 0; frame < 50; frame++)
            {
                body.Transform.Position += Vector3.Right * 3 * Clock.FixedDelta;
                host.Frame();
            }
        }
    }

    [Fact]
    public void The_slideshow_cycles_and_passes_over_a_world_without_slides()
    {
        using var host = new TestHost();
        Sprite[] slides = [new VectorSprite("First", new VectorShape()), new VectorSprite("Second", new VectorShape())];
        var image = new Image();
        var swapper = host.Place(new TimedSpriteSwapper { m_SpritesPerWorld = [new() { m_Sprites = slides }, new()] }, image);

        host.Wait(seconds: 4);
        Assert.Same(slides[1], image.Sprite);
        host.Wait(seconds: 3);
        Assert.Same(slides[0], image.Sprite);

        // Worlds count from 1, so this picks the second entry, which has no slides. Three seconds
        // were enough for a change before; now the last picture stays and nothing is thrown.
        swapper.ChangeSelectedWorld(2);
        host.Wait(seconds: 3);
        Assert.Same(slides[0], image.Sprite);
        Assert.Empty(host.TakeExceptions());
    }

    /// <summary>
    /// The later override wins, value by value: its distance of 8 applies, but its strength of -1
    /// means none, and then the base of 0.1 counts, not the 0.9 of the earlier override. Removing
    /// it brings the earlier one back.
    /// </summary>
    [Fact]
    public void The_last_shadow_override_counts_and_only_where_it_has_a_value()
    {
        using var host = new TestHost();
        var sun = new DirectionalLight();
        var lights = host.Place(new LightManager(), sun);
        SceneObject first = new("First"), second = new("Second");
        lights.SetGotoShadowValues(0, LightManager.EShadowsDistanceMode.FAR, immediate: false);
        lights.UpdateShadowOverride(first, 0.9f, 12);
        lights.UpdateShadowOverride(second, -1, 8);

        AssertGlidesTo(0.1f, 8);
        lights.RemoveShadowOverride(second);
        AssertGlidesTo(0.9f, 12);
        lights.RemoveShadowOverride(first);
        AssertGlidesTo(0.1f, 50);

        void AssertGlidesTo(float strength, float distance)
        {
            host.Wait(seconds: 5);
            Assert.Equal(strength, sun.ShadowStrength, tolerance: 0.01f);
            Assert.Equal(distance, Graphics.ShadowDistance, tolerance: 0.01f);
        }
    }
}
