/*
 * Checks painted robot portraits by their pixels and by the memory that painting takes. Both tests
 * get a texture from an actor's GetSprite; the first compares its pixels by hue with the colour in
 * Portraits.Cast, the second counts the bytes allocated when Pixels is read.
 */
using Hubward.Content;

namespace Hubward.Tests.Content;

public sealed class PortraitTests
{
    [Fact]
    public void Every_actor_has_a_full_and_a_small_portrait_in_its_robots_colour()
    {
        using var game = GameDriver.OnMap();
        foreach (var (name, look) in Portraits.Cast)
        {
            foreach (var setup in (EStoryTutorialSetup[])[EStoryTutorialSetup.FULL, EStoryTutorialSetup.SMALL])
            {
                var texture = new CStoryTutorialActor { m_Name = name }.GetSprite(setup)!.Texture;
                // Unrolls a running index into column and row: at width 4, index 6 is column 2 of
                // row 1.
                var pixels = Enumerable.Range(0, texture.Width * texture.Height)
                    .Select(at => texture.PixelAt(at % texture.Width, at / texture.Width)).ToList();
                // Only nearly opaque pixels can match, but the share is taken of the whole
                // picture, transparent margin included.
                var own = pixels.Count(pixel => pixel.A > 0.9f && Distance(pixel, look().Colour) < 0.15f) / (float)pixels.Count;

                Assert.Equal(0, texture.PixelAt(0, texture.Height - 1).A);
                Assert.True(own > 0.15f, $"Only {own:P0} of the {setup} portrait of {name} is in its robot's colour.");
            }
        }
    }

    [Fact]
    public void Painting_a_full_portrait_holds_only_a_few_bands_of_its_supersampled_picture()
    {
        using var game = GameDriver.OnMap();
        var texture = new CStoryTutorialActor { m_Name = "Keeper" }.GetSprite(EStoryTutorialSetup.FULL)!.Texture;

        // The lower bound below proves that this read does the painting, since a texture painted
        // earlier would allocate next to nothing. The counter covers the current thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var painted = texture.Pixels.Length;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The whole picture at nine samples a pixel, with its depth and outline, came to some fifty times the portrait.
        Assert.InRange(allocated, painted, 8 * painted);
    }

    // By hue, since the portrait is lit and shaded.
    private static float Distance(Colour a, Colour b) => Vector3.Distance(Hue(a), Hue(b));

    /// <summary>
    /// Normalising drops brightness, so a colour and its half-lit shade give nearly the same
    /// vector. The small offset keeps black from being a zero vector, which has no direction.
    /// </summary>
    private static Vector3 Hue(Colour colour) => Vector3.Normalize(new Vector3(colour.R, colour.G, colour.B) + new Vector3(0.01f));
}
