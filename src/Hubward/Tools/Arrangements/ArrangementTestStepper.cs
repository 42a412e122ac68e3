namespace Hubward.Tools;

/// <summary>
/// Walks the arrangement tester through a list of arrangements: the arrow keys left and right step to the previous or next
/// one, up and down to the first one of the previous or next world.
/// </summary>
public sealed class ArrangementTestStepper : Component
{
    public ArrangmentTester m_Tester = null!;
    public List<CArrangementTestEntry> m_Entries = [];
    public int m_Current;
    public Label? m_Caption;

    public CArrangementTestEntry? Current => m_Current >= 0 && m_Current < m_Entries.Count ? m_Entries[m_Current] : null;

    protected override void WhenCreated()
    {
        if (Current is { } entry)
            m_Tester.p_Arrangement = entry.p_Arrangement;
    }

    protected override void WhenStarted() => ShowCaption();

    protected override void EachFrame()
    {
        if (InputState.WasPressedOrRepeated(Key.Right))
            Step(+1);
        if (InputState.WasPressedOrRepeated(Key.Left))
            Step(-1);
        if (InputState.WasPressed(Key.Down))
            StepWorld(+1);
        if (InputState.WasPressed(Key.Up))
            StepWorld(-1);
    }

    /// <summary>Shows the arrangement <paramref name="by"/> places on, round the end of the list.</summary>
    public void Step(int by)
    {
        if (m_Entries.Count > 0)
            Show(((m_Current + by) % m_Entries.Count + m_Entries.Count) % m_Entries.Count);
    }

    /// <summary>Shows the first arrangement of the world <paramref name="by"/> worlds on, round the end of the list.</summary>
    public void StepWorld(int by)
    {
        var worlds = m_Entries.Select(entry => entry.m_World).Distinct().ToList();
        if (Current is not { } current || worlds.Count == 0)
            return;
        var world = worlds[((worlds.IndexOf(current.m_World) + by) % worlds.Count + worlds.Count) % worlds.Count];
        Show(m_Entries.FindIndex(entry => entry.m_World == world));
    }

    public void Show(int which)
    {
        if (which < 0 || which >= m_Entries.Count)
            return;
        m_Current = which;
        m_Tester.p_Arrangement = m_Entries[which].p_Arrangement;
        m_Tester.SpawnArrangement();
        ShowCaption();
    }

    private void ShowCaption()
    {
        if (m_Caption is null || Current is not { } entry)
            return;
        var placed = m_Tester.Placeholder is null ? " (no placeholder of its size)" : "";
        m_Caption.Text = $"{m_Current + 1} / {m_Entries.Count}: {entry.m_World}\n{entry.m_Name}{placed}";
    }
}
