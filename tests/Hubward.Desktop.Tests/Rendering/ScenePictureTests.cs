/*
 * Checks what the renderer draws by building a tiny scene, shooting it and reading the colour at
 * points given in the scene's own units. Put adds an object to the stage, Shoot draws the studio
 * camera's view, and At finds the pixel for a point, so expected positions follow from the sizes
 * and places in each test. A few tests read the renderer's draw calls or resources instead, always
 * after a shot. Quality and render scale are global settings and must be set before the shot they
 * are to affect.
 */
using static Hubward.Tests.Support.Studio;

namespace Hubward.Desktop.Tests;

public sealed class ScenePictureTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void X_is_right_y_is_up_and_a_positive_turn_about_z_is_anticlockwise()
    {
        Put(Square(1, Red)).At(3, 0, 0);
        Put(Square(1, Green)).At(0, 6, 0);
        var arm = Put().Turned(0, 0, 90);
        // With keepWorldPose false the position (3, 0, 0) is read again as local to the arm. The
        // arm's quarter turn carries it to (0, 3); a clockwise turn would put it at (0, -3), which
        // is checked to be black.
        Put(Square(1, Blue)).At(3, 0, 0).Transform.SetParent(arm.Transform, keepWorldPose: false);

        var picture = studio.Shoot();

        AssertColour(Red, At(picture, 3, 0));
        AssertColour(Green, At(picture, 0, 6));
        AssertColour(Blue, At(picture, 0, 3));
        AssertColour(Colour.Black, At(picture, -3, 0));
        AssertColour(Colour.Black, At(picture, 0, -3));
    }

    [Fact]
    public void Lower_z_is_nearer_and_is_drawn_where_the_camera_says_it_is()
    {
        var near = new Vector3(1, -2, -8);
        Put(Square(0.3f, Green)).At(near);
        Put(Square(30, Red));

        // The point lies off the axis and well in front of z = 0, so perspective shifts it on
        // screen. Dividing by the screen's size gives a share from 0 to 1, which is then scaled to
        // the picture's pixels.
        var onScreen = studio.Camera.WorldToScreen(near).XY() / Screen.Size;

        AssertColour(Green, studio.Shoot().PixelAt((int)(onScreen.X * Width), (int)(onScreen.Y * Height)));
    }

    /// <summary>
    /// Half a turn shows the back, which only a double-sided material draws. A scale of -1 reverses
    /// the winding of the triangles, yet the front must still count as the front.
    /// </summary>
    [Theory]
    [InlineData(180, 1, false, false)]
    [InlineData(180, 1, true, true)]
    [InlineData(0, -1, false, true)]
    public void Only_front_faces_show_even_on_a_mirrored_object(float turn, float scaleX, bool doubleSided, bool shows)
    {
        Put(Square(2, Red), new Material(Shaders.Unlit) { DoubleSided = doubleSided })
            .Turned(0, turn, 0).Scaled(new Vector3(scaleX, 1, 1));

        AssertColour(shows ? Red : Colour.Black, At(studio.Shoot(), 0, 0));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void A_shadow_falls_away_from_the_light_unless_the_quality_is_low(int quality, bool hasShadows)
    {
        Graphics.Quality = quality;
        // Without highlight or rim, a flat surface under a directional light has one brightness,
        // so two points of the wall can be compared directly.
        var matt = new Material(Shaders.Lit).SetFloat("_Specular", 0).SetFloat("_Rim", 0);
        Put(new DirectionalLight { ShadowStrength = 1 }).Turned(0, 45, 0);
        Put(Square(30, new Colour(0.7f, 0.7f, 0.7f)), matt);
        // The square is 3 in front of the wall and the light comes in at 45 degrees, so its shadow
        // lands 3 to the side, at x = 3, out from behind the square itself.
        Put(Square(1, Red), matt).At(0, 0, -3);

        var picture = studio.Shoot();

        // Both points lie outside the shadow, so the wall must be evenly lit before a darker spot
        // means anything.
        AssertColour(At(picture, 3, 5), At(picture, -3, 0));
        Assert.Equal(hasShadows, At(picture, 3, 0).G < At(picture, -3, 0).G - 0.2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_of_several_copies_of_a_mesh_is_shaded_unless_they_take_no_shadows(bool receives)
    {
        var matt = new Material(Shaders.Lit).SetFloat("_Specular", 0).SetFloat("_Rim", 0);
        var tile = Square(2, new Colour(0.7f, 0.7f, 0.7f));
        Put(new DirectionalLight { ShadowStrength = 1 }).Turned(0, 45, 0);
        // The copies share mesh and material. The shadow, as wide as the red square, falls from
        // 2.5 to 3.5, within the tile at 3, so shading must be worked out for each copy's own
        // place.
        foreach (var x in new[] { -3, 3, -7 })
            Put(tile, matt).At(x, 0, 0).Require<MeshRenderer>().ReceivesShadows = receives;
        Put(Square(1, Red), matt).At(0, 0, -3);

        var picture = studio.Shoot();

        Assert.Equal(receives, At(picture, 3, 0).G < At(picture, -3, 0).G - 0.2f);
    }

    [Fact]
    public void Fog_hides_what_is_deep_and_a_grade_recolours_the_rest()
    {
        var material = new Material(Shaders.Level)
            .SetFloat("_Glow", 1)
            .SetColour("_FogColor", Blue)
            .SetTexture("_LUT", ColourTable.Make("Swap", colour => new Colour(colour.G, colour.R, colour.B)))
            .SetFloat("_Contribution", 1);
        Put(Square(2, Red), material);
        Put(Square(60, Red), material).At(0, 0, 11);

        var picture = studio.Shoot();

        AssertColour(Green, At(picture, 0, 0));
        AssertColour(Blue, At(picture, 3, 0));
    }

    [Fact]
    public void Blended_surfaces_go_by_queue_and_then_from_far_to_near()
    {
        Material Glass(int queue = 0) => new(Shaders.Unlit) { Blend = BlendMode.Alpha, Queue = queue };
        // The nearest pane is added first, so drawing in the order of adding would leave plain
        // green at x = 3. From far to near, half red goes over green and gives (0.5, 0.5, 0).
        Put(Square(8, Red.WithAlpha(0.5f)), Glass()).At(0, 0, -1);
        Put(Square(8, Green), Glass());
        // The farthest of the three, but its higher queue draws it last. It shows only if the
        // panes drawn before it do not hide it by depth.
        Put(Square(2, Blue), Glass(queue: 1)).At(0, 0, 1);

        var picture = studio.Shoot();

        AssertColour(new Colour(0.5f, 0.5f, 0), At(picture, 3, 0));
        AssertColour(Blue, At(picture, 0, 0));
    }

    [Fact]
    public void A_line_follows_its_object_its_width_curve_and_its_gradient()
    {
        Put(new LineRenderer
        {
            Points = [new(-4, 0, 0), new(-4, 0, 0), new(4, 0, 0)],
            WorldSpace = false,
            Width = 2,
            WidthCurve = Curve.Linear((0, 1), (1, 0.2f)),
            Gradient = new Gradient((0, Red), (1, Blue)),
        }).At(0, 5, 0);

        var picture = studio.Shoot();

        // Width 2 reaches 1 either side of y = 5 at the start, so 5.8 is inside. At x = 3.9 the
        // curve is down to about 0.21, which reaches only 0.21 either side, so 5.5 is outside.
        AssertColour(Red, At(picture, -3.9f, 5.8f), tolerance: 0.06f);
        AssertColour(Blue, At(picture, 3.9f, 5), tolerance: 0.06f);
        AssertColour(Colour.Black, At(picture, 3.9f, 5.5f));
    }

    [Fact]
    public void Outlines_blend_shapes_particles_and_sprites_show()
    {
        var ball = new MeshBuilder().Paint(Red).Sphere(Vector3.Zero, 1).Build("Ball");
        Put(ball).With(new MeshOutline { Width = 50, Colour = Green });
        // Half weight between sides 1 and 5 gives side 3, which reaches 1.5 from the centre: 1.3
        // is inside and 1.7 is not.
        Put(Square(1, Blue).WithBlendShape(Square(5, Blue))).At(0, 6, 0).Require<MeshRenderer>().BlendWeight = 50;
        Put(new ParticleEmitter { Burst = 9, Speed = 0, Size = 2, ColourOverLife = new Gradient((0, Red)) }).At(-3, -6, 0);
        // Texture rows count from the bottom, so the half with y below 0.5 must show in the lower
        // part of the sprite, at -6.6 when its centre is at -6.
        var lowerHalfGreen = Texture.Paint("Flag", 8, 8, uv => uv.Y < 0.5f ? Green : Blue);
        Put(new SpriteRenderer { Sprite = new Sprite(lowerHalfGreen), Size = new Vector2(2) }).At(3, -6, 0);

        var picture = studio.Shoot();

        AssertColour(Red, At(picture, 0.7f, 0));
        AssertColour(Green, At(picture, 1.25f, 0));
        AssertColour(Blue, At(picture, 1.3f, 6));
        AssertColour(Colour.Black, At(picture, 1.7f, 6));
        AssertColour(Red, At(picture, -3, -6));
        AssertColour(Green, At(picture, 3, -6.6f));
    }

    [Fact]
    public void Copies_of_a_mesh_share_a_draw_call_as_do_lines_and_what_is_out_of_view_has_none()
    {
        var (square, material) = (Square(0.5f, Colour.White), new Material(Shaders.Unlit));
        for (var i = 0; i < 8; i++)
        {
            Put(square, material).At(i - 4, 0, 0).Require<MeshRenderer>().Tint = i % 2 == 0 ? Red : Green;
            // Each line has a material of its own with its own colour, so lines must be joined by
            // more than a shared material.
            Put(new LineRenderer { Points = [new(i - 4, 2, 0), new(i - 4, 4, 0)], Width = 0.5f })
                .Require<LineRenderer>().Material.Colour = i % 2 == 0 ? Blue : Red;
        }

        // Its mesh is not shared with the small squares, so if it were not culled it would add a
        // fifth draw call.
        Put(Square(1, Red)).At(7, 0, 0);

        var picture = studio.Shoot();

        // The squares, the lines, and the two passes that smooth the picture's edges.
        Assert.Equal(4, Studio.Renderer.DrawCalls);
        AssertColour(Green, At(picture, 1, 0));
        AssertColour(Blue, At(picture, 2, 3));
    }

    [Theory]
    [InlineData(64, 32, 1, false)]
    [InlineData(64, 32, 1, true)]
    [InlineData(6, 3, 0.15f, false)]
    [InlineData(3, 6, 0.15f, true)]
    public void A_smooth_texture_seen_small_shows_the_mean_of_its_pixels(int width, int height, float side, bool rows)
    {
        // Without the smoothing of edges, which would blend a square of a few pixels with what is around it.
        Graphics.Quality = 3;
        var stripes = Texture.Paint(
            "Stripes", width, height, uv => (int)(rows ? uv.Y * height : uv.X * width) % 2 == 0 ? Red : Blue);
        Put(Square(side, Colour.White), new Material(Shaders.Unlit) { Texture = stripes });

        // The stripes are one pixel wide and half of them are red, so the mean is half red and
        // half blue. Reading single pixels would give one pure colour. The sizes with a side of 3
        // cannot be halved evenly, where a reduction that loses pixels could favour one colour.
        AssertColour(new Colour(0.5f, 0, 0.5f), At(studio.Shoot(), 0, 0), tolerance: 0.08f);
    }

    [Fact]
    public void What_is_no_longer_drawn_gives_its_graphics_resources_back()
    {
        studio.Shoot();
        var before = Studio.Renderer.ResourceCount;
        var subject = Put(Square(1, Red), new Material(Shaders.Unlit) { Texture = Texture.Paint("Plain", 2, 2, _ => Green) });
        studio.Shoot();
        // One for the mesh and one for the texture; the material adds none.
        Assert.Equal(before + 2, Studio.Renderer.ResourceCount);

        subject.Destroy();
        // The count is compared after another picture, since it is drawing without the object that
        // shows its resources to be unused.
        studio.Shoot();

        Assert.Equal(before, Studio.Renderer.ResourceCount);
    }

    [Fact]
    public void Meshes_and_textures_let_go_at_once_are_made_again_when_next_drawn()
    {
        Put(Square(1, Colour.White), new Material(Shaders.Unlit) { Texture = Texture.Paint("Plain", 2, 2, _ => Green) });
        var before = studio.Shoot();
        var held = Studio.Renderer.ResourceCount;

        // The square stays on the stage, so the next shot has to make its mesh and texture again,
        // and the picture must match to the pixel.
        Studio.Renderer.ReleaseAssets();

        Assert.Equal(held - 2, Studio.Renderer.ResourceCount);
        var after = studio.Shoot();
        AssertColour(Green, At(after, 0, 0));
        Assert.Equal(before.Pixels.ToArray(), after.Pixels.ToArray());
        Assert.Equal(held, Studio.Renderer.ResourceCount);
    }

    [Fact]
    public void A_wide_window_is_letterboxed()
    {
        studio.Camera.Background = Green;

        var picture = studio.Shoot(width: 600, height: 400);

        // The view is half as wide as it is high: 400 high gives 200 wide, with bars of (600 -
        // 200) / 2 = 200. The view therefore covers columns 200 to 399, and both sides of each
        // border are read.
        AssertColour(Colour.Black, picture.PixelAt(199, 200));
        AssertColour(Green, picture.PixelAt(200, 200));
        AssertColour(Green, picture.PixelAt(399, 200));
        AssertColour(Colour.Black, picture.PixelAt(400, 200));
    }

    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    public void A_low_render_scale_softens_the_scene_but_not_the_UI(CanvasMode mode)
    {
        Graphics.RenderScale = 0.25f;
        Put(Square(4, Red)).At(0, 6, 0);
        var panel = new SceneObject("Panel").With(new UIRect { SizeDelta = new Vector2(400) }, new Image { Colour = Green });
        Stage.Place(new SceneObject("Canvas", panel).With(new Canvas { Mode = mode, Camera = studio.Camera }));

        var picture = studio.Shoot();

        // The square ends at x = 2. At a quarter of the resolution, a point just inside is mixed
        // with the black beside it, while the panel, ending at the same x, must stay sharp in both
        // canvas modes.
        Assert.InRange(At(picture, 1.98f, 6).R, 0.2f, 0.8f);
        AssertColour(Green, At(picture, 1.98f, 0));
        AssertColour(Colour.Black, At(picture, 2.03f, 0));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(Graphics.HighestQuality, true)]
    public void The_steps_of_a_slanted_edge_are_smoothed_unless_the_quality_is_low(int quality, bool smoothed)
    {
        Graphics.Quality = quality;
        Put(Square(4, Red)).Turned(0, 0, 20);

        var picture = studio.Shoot();
        // Along its upper edge, y = 2 / cos 20 + x tan 20.
        var blended = Enumerable.Range(0, 40).Select(step => -1.4f + step * 0.07f)
            .Count(x => At(picture, x, 2.128f + 0.364f * x).R is > 0.15f and < 0.85f);

        Assert.Equal(smoothed, blended >= 4);
    }

    [Fact]
    public void A_letterboxed_picture_has_its_edges_smoothed_as_in_a_window_of_its_own_size()
    {
        Put(Square(4, Red)).Turned(0, 0, 20);
        var alone = studio.Shoot();

        // Three widths leave a bar of one width on either side, so column x of the lone picture is
        // column Width + x here.
        var boxed = studio.Shoot(width: 3 * Studio.Width, height: Studio.Height);

        for (var y = 0; y < Studio.Height; y++)
        {
            for (var x = 0; x < Studio.Width; x++)
                Assert.Equal(alone.PixelAt(x, y), boxed.PixelAt(Studio.Width + x, y));
        }
    }

    [Fact]
    public void Every_surface_shader_compiles_at_every_quality_with_and_without_its_extras()
    {
        var grade = ColourTable.Make("Dim", colour => colour * new Colour(0.9f, 0.9f, 0.9f));
        Put(new DirectionalLight());
        studio.Camera.Sky = new Material(Shaders.Sky).SetColour("_TopColor", Blue).SetColour("_BottomColor", Colour.Black);
        string[] shaders = [Shaders.Lit, Shaders.Level, Shaders.Unlit, Shaders.Line, Shaders.Particle, Shaders.Sky];
        for (var i = 0; i < shaders.Length; i++)
        {
            var plain = new Material(shaders[i]);
            // A copy, so that the texture, grade and double-sidedness do not reach the plain
            // material beside it.
            var full = plain.Copy().SetTexture("_MainTex", Texture.White).SetTexture("_LUT", grade).SetFloat("_Contribution", 1);
            full.DoubleSided = true;
            Put(Square(1, Colour.White), plain).At(-2, i * 2, 0);
            Put(Square(1, Colour.White), full).At(2, i * 2 - 1, 0);
        }

        for (var quality = 0; quality <= Graphics.HighestQuality; quality++)
        {
            Graphics.Quality = quality;
            var picture = studio.Shoot();

            // The top of the picture shows the sky's upper colour, which has no red. A square
            // whose shader draws nothing there therefore fails the red test below.
            AssertColour(Blue, At(picture, 0, 9.9f));
            // The last plain square is centred on y = 10, so it is read 0.1 lower, to stay within
            // the picture. The grade takes white down only to 0.9, well above the limit.
            for (var i = 0; i < shaders.Length; i++)
                Assert.True(At(picture, -2, i * 2 - 0.1f).R > 0.5f && At(picture, 2, i * 2 - 1).R > 0.5f, shaders[i]);
        }
    }
}
