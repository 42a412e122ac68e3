/*
 * Checks what the UI hands over for drawing: vertices, batches, atlas texels and the coverage of
 * vector shapes. Each test builds a board, draws it into a list and inspects that list, taking
 * every four vertices as one quad. Corners 0 and 2 of a quad lie opposite each other, which the
 * size and texel checks rely on.
 */
using static Hubward.Platform.Tests.UI.Board;

namespace Hubward.Platform.Tests.UI;

public sealed class DrawingTests
{
    /// <summary>
    /// Cut makes the disc that follows it a hole, so this is a disc of radius 40 with an opening of
    /// radius 20.
    /// </summary>
    private static readonly Sprite Ring = new VectorSprite("Ring", new VectorShape().Disc(50, 50, 40).Cut().Disc(50, 50, 20));

    /// <summary>
    /// "Go" has room to spare and stays at the maximum of 80. The long word may not be split, so
    /// only a smaller size helps, whereas the sentence can also wrap.
    /// </summary>
    [Theory]
    [InlineData("Go", 80, 80)]
    [InlineData("Unübersichtlichkeiten", 25, 45)]
    [InlineData("a few short words that need two lines", 30, 42)]
    public void Best_fit_shrinks_text_until_it_fits_without_splitting_a_word(string text, int atLeast, int atMost)
    {
        var label = new Label { Text = text, BestFit = true, MinFontSize = 10, MaxFontSize = 80 };
        using var board = new Board(Box(400, 100, label));

        Assert.True(label.Fits);
        Assert.InRange(label.ShownFontSize, atLeast, atMost);
    }

    [Fact]
    public void Tags_style_their_letters_and_unknown_ones_are_written_out()
    {
        using var board = new Board(Box(900, 300, new Label { Text = "H<color=#FF000080><size=88>H</size></color><b>H</b><x>" }));

        UIVertex[][] letters = [.. board.Draw().Vertices.ToArray().Chunk(4)];

        // Three letters H and the three characters of the unknown tag make six quads; the known
        // tags draw nothing themselves.
        Assert.Equal(6, letters.Length);
        Assert.Equal([Colour.White, new Colour(1, 0, 0, 128 / 255f), Colour.White],
            letters[..3].Select(letter => letter[0].Colour));
        // The letter at size 88 is about twice as high as the untagged one.
        Assert.Equal(2, SizeOf(letters[1]).Y / SizeOf(letters[0]).Y, 0.2f);
        Assert.True(SizeOf(letters[2]).X > SizeOf(letters[0]).X);
    }

    [Theory]
    [InlineData(0.44f)]
    [InlineData(2)]
    public void Letters_and_icons_have_one_texel_for_each_pixel_of_the_window(float pixelsPerUnit)
    {
        // The odd sizes put edges between pixels, for example at 540 - 150.5 = 389.5, so whole
        // corners come only from rounding to the window's pixels.
        using var board = new Board(Box(301, 99, new Label { Text = "Żółć" }), Box(77, 77, new Image { Sprite = Ring }));

        foreach (var quad in board.Draw(pixelsPerUnit).Vertices.ToArray().Chunk(4))
        {
            // Texture coordinates times the atlas size give texels, and positions times the scale
            // give pixels. The two must agree, or the quad would look blurred. Abs allows for a
            // texture axis that runs the other way.
            Vector2 corner = quad[0].Position * pixelsPerUnit, texels = Vector2.Abs(quad[2].Uv - quad[0].Uv) * UIAtlas.Size;
            Near.Equal(texels.ToVector3(0), (SizeOf(quad) * pixelsPerUnit).ToVector3(0), 0.01f);
            Near.Equal(Vector2.Round(corner).ToVector3(0), corner.ToVector3(0), 0.01f);
        }
    }

    [Fact]
    public void Text_that_outgrows_the_atlas_keeps_what_was_drawn_before_where_its_coordinates_point()
    {
        var few = new Label { Text = "Keep" };
        var many = new Label { Text = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", FontSize = 200 };
        // The small label is drawn first, so its coordinates are already in the list when the 62
        // large letters force the atlas to grow.
        using var board = new Board(Box(400, 100, few), Box(12000, 4000, many));

        var list = board.Draw();

        Assert.Equal(UIAtlas.Size, list.Atlas.Rows);
        Assert.All(list.Vertices.ToArray().Chunk(4), quad =>
        {
            var (from, to) = (Vector2.Min(quad[0].Uv, quad[2].Uv) * UIAtlas.Size, Vector2.Max(quad[0].Uv, quad[2].Uv) * UIAtlas.Size);
            // Adds up the atlas pixels below the quad. A sum of zero means that its coordinates
            // point at an empty place.
            var coverage = 0;
            for (var y = (int)from.Y; y < (int)to.Y; y++)
            {
                for (var x = (int)from.X; x < (int)to.X; x++)
                    coverage += list.Atlas.Pixels[y * UIAtlas.Size + x];
            }

            Assert.True(coverage > 0, $"Nothing is drawn at rows {from.Y} to {to.Y}.");
        });
    }

    [Fact]
    public void A_drawing_covers_what_is_filled_and_not_what_is_cut()
    {
        var coverage = new VectorShape().Fill("M 10 10 90 10 90 90 10 90 Z").Cut().Disc(50, 50, 20).Rasterise(200);

        // Two pixels for each unit make four for each unit of area, hence the division by 4. The
        // expected area is 6400 - 1257, or about 5143.
        Assert.Equal(80 * 80 - MathF.PI * 20 * 20, coverage.Sum() / 4, 10f);
        // The three samples lie outside the square, inside it at (20, 20), and in the hole at (50,
        // 50).
        Assert.Equal((0, 1, 0), (coverage[0], coverage[40 * 200 + 40], coverage[100 * 200 + 100]));
    }

    [Fact]
    public void A_whole_screen_is_one_batch_for_each_clip_and_allocates_nothing_when_steady()
    {
        // Puts many kinds of graphic into one panel. The repeated point gives the line a segment
        // without length, which the check for finite vertices below is there to catch.
        var panel = Box(600, 0, new Image { CornerRadius = 40 }, new ColumnLayout(), new SizeFitter()).Holding(
            Box(500, 0, new Label { Text = "Some <b>words</b>" }, new SizeFitter { FitsWidth = true }, new DropShadow()),
            Box(80, 80, new Image { Sprite = Ring, Fill = 0.3f, FillMode = FillMode.Radial }),
            Box(80, 80, new UIPolygon()),
            Box(80, 80, new UILine { Points = [new(0, 0), new(0, 0), new(30, 40)] }),
            Box(80, 80, new Mask()).Holding(Box(200, 200, new Image())));
        using var board = new Board(panel);
        var list = board.Draw();
        UISystem.Layout();

        // The first draw and layout have filled caches and buffers by now, so from here on only
        // what each frame allocates is counted. The counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        UISystem.ProcessInput();
        UISystem.Layout();
        board.Draw(list: list);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Everything unmasked shares a single batch without a clip; the content of the 80 by 80
        // mask makes the second.
        Assert.Equal([null, new Vector2(80)], list.Batches.ToArray().Select(batch => batch.Clip?.Size));
        Assert.All(list.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.Position.Length())));
    }

    [Fact]
    public void Nothing_goes_missing_when_resizing_the_window_fills_the_atlas()
    {
        using var board = new Board(Box(500, 500, new Image { Sprite = Ring }),
            Box(900, 300, new Label { Text = "Hubward", FontSize = 200 }));
        var list = new UIDrawList();

        // Each scale needs its pictures at a new pixel size, which uses up the atlas. One icon and
        // seven letters must still give 32 vertices every time.
        for (var scale = 0.8f; scale < 1.2f; scale += 0.02f)
            Assert.Equal(4 * (1 + "Hubward".Length), board.Draw(scale, list).Vertices.Length);
    }

    private static Vector2 SizeOf(UIVertex[] quad) => quad[2].Position - quad[0].Position;
}
