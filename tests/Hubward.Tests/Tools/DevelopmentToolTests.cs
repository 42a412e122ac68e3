/*
 * Checks the small development tools one by one: the line tool, the animation player, the object
 * selecter, the transform dump and the dragged error window. Most tests build their objects on a
 * bare TestHost, run frames and then read the scene or the host's log output. The window test
 * needs the editor's own scene and pointer input, so it goes through EditorDriver instead. The
 * line tests share the points A, B and C, from which the expected curves are worked out.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Hubward.Tests.Tools.Editor;

namespace Hubward.Tests.Tools;

public sealed class DevelopmentToolTests
{
    private static readonly Vector3 A = new(0, 0, 0), B = new(2, 4, 0), C = new(4, 0, 2);

    /// <summary>
    /// The expected length is the number of points times the smoothness, with a smoothness below
    /// one counted as one: two points at 0.4 still give two samples. Samples are spread evenly from
    /// t = 0 to t = 1, so two points at 2 give four, at 0, 1/3, 2/3 and 1.
    /// </summary>
    public static TheoryData<Vector3[], float, Vector3[]> Curves => new()
    {
        { [], 3, [] },
        { [B], 1, [B] },
        { [A, B], 1, [A, B] },
        { [A, B], 0.4f, [A, B] },
        { [A, B], 2, [A, B / 3, B * 2 / 3, B] },

        // The middle samples lie on the quadratic curve: (1 - t)²A + 2t(1 - t)B + t²C at t = 1/5, 2/5, 3/5, 4/5.
        { [A, B, C], 2, [A, Quadratic(0.2f), Quadratic(0.4f), Quadratic(0.6f), Quadratic(0.8f), C] },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void A_smooth_curve_samples_the_bezier_curve_of_its_points_from_the_first_to_the_last(
        Vector3[] points, float smoothness, Vector3[] expected)
    {
        var curve = CreateLineTool.MakeSmoothCurve(points, smoothness);

        // The count is checked first, so that a curve that is too short fails here and not by an
        // index out of range in the loop.
        Assert.Equal(expected.Length, curve.Count);
        for (var i = 0; i < expected.Length; i++)
            Assert.True(Vector3.Distance(expected[i], curve[i]) < 1e-5f, $"sample {i}: {curve[i]}, not {expected[i]}");
    }

    [Fact]
    public void The_line_runs_through_every_marker_and_is_drawn_again_when_a_watched_marker_moves()
    {
        using var host = new TestHost();
        var route = new SceneObject("Route",
            new SceneObject("First").At(A).With(new SimpleGuiSphere()),
            new SceneObject("Hidden").At(B).With(new SimpleGuiSphere()).Inactive(),
            new SceneObject("Last").At(C).With(new SimpleGuiSphere()));
        var tool = new CreateLineTool { m_LineParent = route.Transform, m_Smoothness = 2 };
        route.Add(tool);
        var last = route.Transform.Children[2];
        // Only the last marker gets a watcher, which lets the test tell a watched move from an
        // unwatched one.
        last.Object.Add(new Editor_TransformChangeInformer { m_LineTool = tool });
        Stage.Place(route);
        host.Frame();

        var line = route.Require<LineRenderer>();
        // Six is three markers times the smoothness of 2, so the inactive marker counts as well;
        // without it there would be four.
        Assert.Equal(6, line.Points.Length);
        Assert.Equal(C, line.Points[^1]);

        // A marker without a watcher moves unseen until the watched one does.
        last.HasChanged = false;
        route.Transform.Children[0].LocalPosition = new(-1, 0, 0);
        host.Frame();
        Assert.Equal(A, line.Points[0]);
        Assert.False(last.HasChanged);

        last.LocalPosition = new(5, 0, 0);
        host.Frame();
        // The redraw reads all markers anew, so it also picks up the first marker's earlier move
        // to -1.
        Assert.Equal((new Vector3(-1, 0, 0), new Vector3(5, 0, 0)), (line.Points[0], line.Points[^1]));
        Assert.True(last.HasChanged);
    }

    [Fact]
    public void The_animation_player_plays_each_state_for_two_real_seconds_and_passes_over_unknown_names()
    {
        using var host = new TestHost();
        var animator = new Animator();
        animator.AddState("Idle");
        animator.AddState("Wave");
        var player = host.Place(new PlayAllAnimationsInAnimator { m_Animator = animator, m_StateNames = ["Idle", "Missing", "Wave"] },
            animator);
        host.Frame();

        var started = Clock.RealTime;
        player.PlayAllAnimations();
        host.Frame();
        Assert.Equal("Idle", animator.StateName);
        // Idle fills seconds 0 to 2 and Wave 2 to 4, so 2.1 falls inside Wave. If the missing name
        // took a turn of its own, Wave would not begin before 4.
        host.Wait(seconds: 2.1f);
        Assert.Equal("Wave", animator.StateName);
        Assert.DoesNotContain("Played", host.Output);
        host.Wait(seconds: 2);

        // Each match is split into its message and its time since the start. The number is parsed
        // with the invariant culture because the pattern expects a point as the decimal sign. The
        // closing message counts the names given, the missing one included, hence 3.
        var times = Regex.Matches(host.Output, @"info: (Playing \w+|Played 3 states), ([\d.]+)")
            .Select(match => (match.Groups[1].Value, float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) - started))
            .ToList();
        Assert.Equal(["Playing Idle", "Playing Wave", "Played 3 states"], times.Select(line => line.Item1));
        Assert.Equal(2, times[1].Item2 - times[0].Item2, tolerance: 0.05f);
        Assert.Equal(2, times[2].Item2 - times[1].Item2, tolerance: 0.05f);
    }

    [Fact]
    public void A_player_without_an_animator_does_nothing()
    {
        using var host = new TestHost();
        var player = host.Place(new PlayAllAnimationsInAnimator { m_StateNames = ["Idle"] });
        player.PlayAllAnimations();
        host.Wait(seconds: 3);

        // The short text "Play" covers both the "Playing" and the "Played" messages.
        Assert.DoesNotContain("Play", host.Output);
    }

    /// <summary>
    /// The expected text has one digit per object, 1 for active: choosing 2 gives "001". An index
    /// outside 0 to 2 hides all three and does not throw.
    /// </summary>
    [Theory]
    [InlineData(0, "100")]
    [InlineData(2, "001")]
    [InlineData(-1, "000")]
    [InlineData(3, "000")]
    public void The_selecter_shows_the_chosen_object_only(int which, string shown)
    {
        using var host = new TestHost();
        List<SceneObject> objects = [.. Enumerable.Range(0, 3).Select(i => Stage.Place(new SceneObject($"Object {i}")))];
        host.Place(new GameObjectSelecter { m_Objects = objects }).SelectObject(which);

        Assert.Equal(shown, string.Concat(objects.Select(o => o.Active ? '1' : '0')));
    }

    [Fact]
    public void The_transform_dump_writes_the_world_pose_with_six_decimals()
    {
        using var host = new TestHost();
        Stage.Place(new SceneObject("Lamp").At(1.5f, -2, 0.25f).Turned(0, 90, 0).With(new TransformInfoDump { m_DisplayName = "Lamp" }));

        // Line endings are made alike first, so the comparison holds on any platform.
        Assert.Contains("info: Name: Lamp\nPosition: (1.500000, -2.000000, 0.250000)\nRotation: (0.000000, 90.000000, 0.000000)",
            host.Output.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void The_error_window_is_moved_by_dragging_its_heading()
    {
        using var editor = new EditorDriver();
        var log = Stage.Find<PEErrorLog>(includeInactive: true)!;
        log.m_Window.Active = true;
        // The rectangles below are measured after the opened window has had two frames, so that
        // the layout can settle.
        editor.Frame(2);
        var heading = log.m_Window.FindBelow<PEDragHandle>()!.Require<UIRect>();
        var before = log.m_Window.Require<UIRect>().ScreenRect.Centre;
        var from = heading.ScreenRect.Centre;

        editor.Host.Input.Press(0, from);
        editor.Frame();
        for (var step = 1; step <= 5; step++)
        {
            // Offsets are taken from the point of the press, and each step gets its own frame so
            // that the drag is seen as five moves.
            editor.Host.Input.Move(0, from + new Vector2(-60, 30) * step);
            editor.Frame();
        }

        editor.Host.Input.Release(0, from + new Vector2(-300, 150));
        editor.Frame(2);

        // The drag starts with the first step, and the window keeps its place under the pointer from there on.
        var moved = log.m_Window.Require<UIRect>().ScreenRect.Centre - before;
        // The pointer travels five steps of (-60, 30), or (-300, 150) in all; without the first
        // step that leaves (-240, 120).
        Assert.True(Vector2.Distance(new(-240, 120), moved) < 1, $"moved by {moved}");
    }

    /// <summary>
    /// B is the control point and is not itself on the curve: t = 0.2 gives 0.64A + 0.32B + 0.04C =
    /// (0.8, 1.28, 0.08).
    /// </summary>
    private static Vector3 Quadratic(float t) => (1 - t) * (1 - t) * A + 2 * t * (1 - t) * B + t * t * C;
}
