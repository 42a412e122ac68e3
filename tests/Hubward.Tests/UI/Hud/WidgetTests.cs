namespace Hubward.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_button_cools_down_in_real_time_and_a_lockable_one_obeys_locks()
    {
        var locks = host.Place(new LockManager());
        var button = host.Place(new UIButton { m_Lockable = true });
        var clicks = 0;
        button.e_OnClick.Add(() => clicks++);
        Clock.Scale = 0;

        foreach (var pause in new[] { 0, 0.4f, 0.2f })
        {
            host.Wait(pause);
            button.ClickCheck();
        }
        Assert.Equal(2, clicks);

        host.Wait(1);
        LockManager.AddLock(new LockAbsolute(locks.Object));
        button.ClickCheck();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_typewriter_reveals_and_removes_evenly_and_never_shows_half_a_tag()
    {
        var label = new Label();
        var typewriter = host.Place(new TextTimedDisplayer(), label);

        typewriter.StartupImmediateToFull("0123456789");
        host.Wait(0.5f);
        Assert.Equal("01234", label.Text);
        typewriter.AnimateToEmpty();
        host.Wait(0.25f);
        Assert.Equal("01234", label.Text);

        typewriter.StartupImmediateToFull("a <color=#FF0000>b</color>");
        for (var frame = 0; frame < 70; frame++, host.Frame())
            Assert.Contains(label.Text, (string[])["", "a", "a ", "a b", typewriter.Text]);
        Assert.Equal(typewriter.Text, label.Text);
    }

    [Theory]
    [InlineData(99, 4, 6)]
    [InlineData(14, 4, 3)]
    [InlineData(4, 2, 0)]
    [InlineData(-1, 0, 0)]
    public void A_fuse_ends_at_its_share_of_its_length(float value, float x, float y)
    {
        var line = new LineRenderer { Points = [new(0, 0, 0), new(4, 0, 0), new(4, 6, 0)] };
        var fuse = host.Place(new ProgressLine { m_LineEnd = Stage.Place(new SceneObject("Spark")).Transform }, line);
        fuse.SetValue(1);
        fuse.Restart();

        fuse.SetValue(value);

        Near.Equal(new(x, y, 0), line.Points[^1]);
        Near.Equal(new(x, y, 0), fuse.m_LineEnd!.LocalPosition);
        Assert.Equal(x + y, line.CalculateLineLength(), 0.001f);
    }

    [Theory]
    [InlineData(100, 300, 100, 100)]
    [InlineData(-300, 100, -100, 100)]
    [InlineData(0, -200, 0, 0)]
    public void An_info_line_leaves_its_object_diagonally_and_is_gone_after_it_ends(float x, float y, float elbowX, float elbowY)
    {
        Transform Anchor(float dx, float dy) => Stage.Place(new SceneObject("Anchor").At(540 + dx, 1110 + dy)).Transform;
        var line = host.Place(new UIInfoLine { m_ObjectAnchor = Anchor(0, 0), m_UIAnchor = Anchor(x, y) }, new UILine());

        line.UpdateLine();
        Assert.Equal([Vector2.Zero, new(elbowX, elbowY), new(x, y)], line.m_LineRenderer.Points);

        line.EndBehaviour();
        line.EndBehaviour();
        host.Wait(0.6f);
        Assert.False(line.Exists() || Stage.FindObject("Dummy").Exists());
    }

    [Fact]
    public void An_arc_turns_anticlockwise_while_its_radius_grows()
    {
        var line = new UILine();

        host.Place(new LineMovementDisplay(), line).UpdateLine(new(6, 5, 0), new(5, 15, 0), new(5, 5, 0));

        (var sin, var cos) = MathF.SinCos(40 * Scalar.DegToRad);
        Near.Equal(new Vector3(cos, sin, 0) * 5, line.Points[4].ToVector3(0));
    }
}
