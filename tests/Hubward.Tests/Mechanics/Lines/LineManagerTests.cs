/*
 * Checks how connecting lines are shared, shaped, moved and removed, on a bare test host instead
 * of a played level. The constructor places shared data with the line prefabs and then the
 * LineManager, and xUnit builds the class anew for each test case, so no line carries over. Time
 * passes through host.Frame and host.Wait.
 */
using Hubward.Content;

namespace Hubward.Tests.Mechanics;

public sealed class LineManagerTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly LineManager lines;

    public LineManagerTests()
    {
        var shared = SharedData.Draft();
        shared.m_PrefabsInfo.m_Lines = ConnectionLines.Draft();
        host.Place(shared);
        lines = host.Place(new LineManager());
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_arc_is_shared_by_both_directions_and_follows_its_ends_while_they_exist()
    {
        Transform from = PointAt(Vector3.Zero), to = PointAt(new(5, 0, 0));
        var line = lines.GetLine([from, to], ELineType.GameplayArrow, -1, false, null);
        // The ends are swapped and the bend differs, yet the existing line comes back. A different
        // line type gets a line of its own.
        Assert.Same(line, lines.GetLine([to, from], ELineType.GameplayArrow, 0, false, null));
        Assert.NotSame(line, lines.GetLine([from, to], ELineType.GameplayWrong, -1, false, null));

        to.Position = new Vector3(11, 0, 0);
        host.Frame();
        // The line has had one frame to follow the end to x = 11. After the end is destroyed it
        // must keep that last shape.
        to.Object.DestroyNow();
        host.Frame();

        Assert.Equal(12, line.m_Renderer.Points.Length);
        // Twelve points over a length of 11 lie one unit apart, and the bend of -1 scales a sine:
        // point 1 has z = -sin(π/11) = -0.28173, point 6 has z = -sin(6π/11) = -0.98982.
        Near.Equal(new(1, 0, -0.28173f), line.m_Renderer.Points[1]);
        Near.Equal(new(6, 0, -0.98982f), line.m_Renderer.Points[6]);
    }

    [Fact]
    public void A_straight_line_grows_in_and_a_menu_line_has_an_elbow()
    {
        Transform[] ends = [PointAt(new(0, 0, 4)), PointAt(new(5, 5, 0))];
        var growing = lines.GetLine(ends, ELineType.GameplayDefault, 0, true, null);
        var elbow = lines.GetLine(ends, ELineType.MenuInfo, 0.25f, true, null);

        host.Wait(0.1f);

        // After 0.1 seconds the tip is exactly midway between the ends, so the line has grown to
        // half its length.
        Near.Equal(new(2.5f, 2.5f, 2), growing.m_Renderer.Points[1]);
        // The elbow keeps x and y of the first end and lies at z = 1, which is 0.25 of the height
        // of 4 between the ends. This line has its full shape at once.
        Assert.Equal([new(0, 0, 4), new(0, 0, 1), new(5, 5, 0)], elbow.m_Renderer.Points);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_connecter_keeps_one_line_and_takes_it_along_only_if_asked_to(bool takesLine, int left)
    {
        var connecter = host.Place(new LineConnecter { m_Target = PointAt(Vector3.Up), m_LineConnectedToComponent = takesLine });
        // The target changes and the connection is asked for again, which must replace or reuse
        // the line, so that one is shown and not two.
        connecter.AssignTarget(PointAt(Vector3.Right));
        connecter.ConnectToTarget();
        Assert.Equal(1, Runs.LinesShown(ELineType.GameplayDefault));

        connecter.Enabled = false;

        Assert.Equal(left, Runs.LinesShown(ELineType.GameplayDefault));
    }

    [Fact]
    public void A_tutorial_arrow_thins_out_and_goes_while_time_stands_still()
    {
        var arrow = ConnectionLines.TutorialArrow.Instantiate().Require<ArrowRenderLine>();
        var width = arrow.m_LineRenderer.Width;
        // With the scale at 0 the arrow can age only by time that ignores the clock's scale.
        Clock.Scale = 0;

        arrow.Startup([PointAt(Vector3.Zero), PointAt(Vector3.Up)], time: 2);
        host.Wait(2.25f);
        // The arrow keeps its width for the 2 seconds asked for and then thins out: half is left
        // at 2.25 seconds, and at 2.55 it is gone.
        Assert.Equal(0.5f, arrow.m_LineRenderer.Width / width, tolerance: 0.05f);
        host.Wait(0.3f);

        Assert.False(arrow.Exists());
    }

    private static Transform PointAt(Vector3 position) => Stage.Place(new SceneObject("Point").At(position)).Transform;
}
