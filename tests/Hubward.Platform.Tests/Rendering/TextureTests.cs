/*
 * Checks when a Texture calls its maker: ahead of need, on reading, or not at all. RunBeside is
 * replaced, so that work meant to run beside the frames waits in a list until the test calls it,
 * or runs on the spot.
 */
namespace Hubward.Platform.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void Pixels_made_ahead_are_made_once_beside_the_frames_and_made_again_after_they_are_let_go_of()
    {
        List<Action> beside = [];
        using var host = new TestHost(options => options with { RunBeside = beside.Add });
        var made = 0;
        var texture = new Texture("Counted", 1, 1, () =>
        {
            made++;
            return [1, 2, 3, 4];
        });

        // The same texture given twice makes one piece of work, and nothing is made until that
        // work runs.
        Texture.MakeAhead([texture, texture]);
        Assert.Equal((1, 0, false), (beside.Count, made, texture.HasPixels));
        beside[0]();
        Assert.Equal((1, true), (made, texture.HasPixels));
        // The pixels are there already, so no further work is queued.
        Texture.MakeAhead([texture]);
        Assert.Single(beside);

        texture.LetGoOfPixels();
        Assert.False(texture.HasPixels);
        // Reading is enough to make the pixels again.
        Assert.Equal([1, 2, 3, 4], texture.Pixels);
        Assert.Equal(2, made);
    }

    [Fact]
    public void Pixels_let_go_of_while_they_wait_to_be_made_ahead_are_not_made()
    {
        List<Action> beside = [];
        using var host = new TestHost(options => options with { RunBeside = beside.Add });
        var made = new List<string>();
        Texture Counted(string name) => new(name, 1, 1, () =>
        {
            made.Add(name);
            return [0, 0, 0, 0];
        });
        var (left, wanted) = (Counted("Left"), Counted("Wanted"));

        Texture.MakeAhead([left]);
        Texture.MakeAhead([wanted]);
        left.LetGoOfPixels();
        // Both requests share one piece of work, which looks at what is still wanted when it runs
        // and so skips the texture let go of.
        Assert.Single(beside);
        beside[0]();

        Assert.Equal(["Wanted"], made);
        Assert.False(left.HasPixels);
    }

    [Fact]
    public void A_failure_to_make_pixels_ahead_is_met_again_where_they_are_read()
    {
        using var host = new TestHost(options => options with { RunBeside = work => work() });
        var texture = new Texture("Broken", 1, 1, () => throw new InvalidOperationException("No paint."));

        // The maker throws inside this call, yet the failure must stay hidden until the pixels are
        // read.
        Texture.MakeAhead([texture]);

        Assert.Equal("No paint.", Assert.Throws<InvalidOperationException>(() => texture.Pixels).Message);
    }
}
