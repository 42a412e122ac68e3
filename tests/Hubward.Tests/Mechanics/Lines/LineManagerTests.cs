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
        Assert.Same(line, lines.GetLine([to, from], ELineType.GameplayArrow, 0, false, null));
        Assert.NotSame(line, lines.GetLine([from, to], ELineType.GameplayWrong, -1, false, null));

        to.Position = new Vector3(11, 0, 0);
        host.Frame();
        to.Object.DestroyNow();
        host.Frame();

        Assert.Equal(12, line.m_Renderer.Points.Length);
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

        Near.Equal(new(2.5f, 2.5f, 2), growing.m_Renderer.Points[1]);
        Assert.Equal([new(0, 0, 4), new(0, 0, 1), new(5, 5, 0)], elbow.m_Renderer.Points);
    }

    private static Transform PointAt(Vector3 position) => Stage.Place(new SceneObject("Point").At(position)).Transform;
}
