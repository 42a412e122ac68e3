/*
 * Checks camera effects by drawing one small scene and comparing whole pictures, or chosen points
 * of them. xUnit makes a new instance for each test case, so the constructor lays out the same
 * path and bed every time. A test usually shoots a reference first, then changes the effects on
 * the camera's object and shoots again. Draw calls and shaders are counted by the shared renderer,
 * so those counts are read straight after the shot they belong to.
 */
using Hubward.Content;
using Hubward.Desktop.Rendering;
using static Hubward.Tests.Support.Studio;

namespace Hubward.Desktop.Tests;

public sealed class EffectPictureTests : IDisposable
{
    private readonly Studio studio = new();

    /// <summary>A white path on a dark bed, on stone.</summary>
    public EffectPictureTests()
    {
        studio.Camera.Background = Colour.Hex(0xD9BF9A);
        Put(Square(4, Colour.Hex(0x202838)));
        // Lower z is nearer, so 0.01 lifts the path off the bed. The path reaches 1 from the
        // centre and the bed 2, which leaves x = 1.4 and x = 1.5 on bare bed.
        Put(Square(2, Colour.White)).At(0, 0, -0.01f);
    }

    private SceneObject Camera => studio.Camera.Object;

    public void Dispose() => studio.Dispose();

    [Fact]
    public void An_effect_without_a_material_passes_the_picture_through()
    {
        var plain = studio.Shoot();

        Camera.With(new CameraEffect_Noir(), new OptimizedGaussianBlur { downsample = 2 });

        Assert.Equal(plain.Pixels, studio.Shoot().Pixels);
    }

    [Fact]
    public void Every_filter_has_a_look_of_its_own_and_keeps_a_path_readable()
    {
        List<Texture> seen = [studio.Shoot()];
        foreach (var filter in Camera.WithFilters().GetAll<CameraEffect>())
        {
            filter.Enabled = true;
            var picture = studio.Shoot();
            // Off again at once, so that the next filter is seen alone and not on top of this one.
            filter.Enabled = false;

            Assert.All(
                seen, other => Assert.True(Difference(picture, other) > 0.1f, $"{filter.GetType().Name} looks like another."));
            Assert.True(BrightnessAround(picture, 0, 0) - BrightnessAround(picture, 1.5f, 0) > 0.4f, filter.GetType().Name);
            seen.Add(picture);
        }

        // The plain picture and one for each of eight filters; adding a filter to the set changes
        // this number.
        Assert.Equal(9, seen.Count);
    }

    [Theory]
    [InlineData(typeof(CameraEffect_GameBoy))]
    [InlineData(typeof(CameraEffect_Infrared))]
    public void A_filter_no_longer_drawn_lets_its_shader_go_and_looks_the_same_when_it_is_made_again(Type kind)
    {
        var filter = Camera.WithFilters().GetAll<CameraEffect>().Single(effect => effect.GetType() == kind);
        studio.Shoot();
        var plain = Studio.Renderer.ShaderCount;
        filter.Enabled = true;
        var first = studio.Shoot();
        var held = Studio.Renderer.ShaderCount;

        filter.Enabled = false;
        // The count is read only after a frame without the filter, as that frame is what shows the
        // shader to be out of use.
        studio.Shoot();
        Assert.Equal(plain, Studio.Renderer.ShaderCount);

        filter.Enabled = true;
        Assert.Equal(first.Pixels, studio.Shoot().Pixels);
        Assert.Equal(held, Studio.Renderer.ShaderCount);
    }

    [Fact]
    public void The_blur_spreads_an_edge_both_ways_by_its_radius()
    {
        var blur = Camera.WithFilters().Require<OptimizedGaussianBlur>();
        (blur.Enabled, blur.downsample) = (true, 0);
        var slight = studio.Shoot();
        blur.interpolation = 3;
        var strong = studio.Shoot();

        // The path ends at 1, so a point at 1.4 brightens only if white is carried 0.4 outwards.
        // Both axes are read, because a blur along just one would leave the other dark.
        Assert.True(At(strong, 1.4f, 0).R > At(slight, 1.4f, 0).R + 0.1f);
        Assert.True(At(strong, 0, 1.4f).R > At(slight, 0, 1.4f).R + 0.1f);
    }

    [Fact]
    public void Every_wipe_runs_from_nothing_to_everything_and_covers_the_filters()
    {
        Camera.WithFilters().Require<CameraEffect_GameBoy>().Enabled = true;
        var uncovered = studio.Shoot();
        var wipe = WipePatterns.NewMaterial().SetColour("_Color", Red);
        // Order 100 puts the wipe after the filter. Drawn before it, the red would be recoloured
        // and full cover would not equal plain red.
        Camera.Add(new CameraEffect { m_ShaderMaterial = wipe, Order = 100 });
        foreach (var pattern in WipePatterns.All)
        {
            wipe.SetTexture("_TransitionTex", pattern).SetFloat("_Cutoff", 0);
            Assert.Equal(uncovered.Pixels, studio.Shoot().Pixels);

            wipe.SetFloat("_Cutoff", 1);
            Assert.Equal(0, Difference(Texture.Paint("Covered", Width, Height, _ => Red), studio.Shoot()));
        }
    }

    [Fact]
    public void A_filter_of_single_pixels_is_drawn_within_the_smoothing_of_edges_and_looks_as_if_drawn_after_it()
    {
        Put(Square(3, Blue)).Turned(0, 0, 20).At(0, 6, -0.02f);
        studio.Shoot();
        // The count without effects: a filter that needed a pass of its own would raise it.
        var drawCalls = Studio.Renderer.DrawCalls;
        var filter = new CameraEffect();
        // A wipe that has not begun changes nothing, but after the filter it leaves the filter a draw of its own.
        var following = new CameraEffect { m_ShaderMaterial = WipePatterns.NewMaterial(), Order = 100, Enabled = false };
        Camera.With(filter, following);
        Material[] filters =
        [
            .. new[] { "Noir", "Rainbow", "OldFilm", "Heat" }.Select(shader => new Material($"Effects/{shader}")),
            WipePatterns.NewMaterial().SetTexture("_TransitionTex", WipePatterns.All[1]).SetColour("_Color", Red)
                .SetFloat("_Cutoff", 0.5f),
        ];
        foreach (var material in filters)
        {
            filter.m_ShaderMaterial = material;
            var within = studio.Shoot();
            Assert.Equal(drawCalls, Studio.Renderer.DrawCalls);

            // At the same moment, for the filters that move with time.
            following.Enabled = true;
            var after = OffscreenRenderer.Shared.Capture(Width, Height);
            // Off before the next material, or its draw would be added to the next count.
            following.Enabled = false;

            Assert.True(within.Pixels.AsSpan().SequenceEqual(after.Pixels), material.Shader);
        }
    }

    /// <summary>The mean difference of a channel, from 0 to 255.</summary>
    private static float Difference(Texture a, Texture b) => (float)a.Pixels.Zip(b.Pixels, (x, y) => Math.Abs(x - y)).Average();

    /// <summary>
    /// Averages twelve points in a column, from y - 0.3 to y + 0.25, so a dark line or speck of a
    /// filter's pattern on one point moves the result by a twelfth at most.
    /// </summary>
    private static float BrightnessAround(Texture picture, float x, float y) =>
        Enumerable.Range(-6, 12).Select(step => At(picture, x, y + step * 0.05f))
            .Average(pixel => (pixel.R + pixel.G + pixel.B) / 3);
}
