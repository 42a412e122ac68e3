namespace Hubward.Tools;

/// <summary>The error window: runs the editor's checks and lists those that stop the level from being saved.</summary>
public sealed class PEErrorLog : Component
{
    public SceneObject m_Window = null!;
    public Transform m_WindowContent = null!;
    public Template m_pEntry = null!;

    private readonly List<SceneObject> rows = [];

    protected override void WhenStarted() => m_Window.Active = false;

    /// <returns>Whether every check passed; the window is shown exactly when one failed.</returns>
    public bool CheckErrors()
    {
        foreach (var row in rows)
            row.DestroyNow();
        rows.Clear();

        var failed = PEMaster.instance.CheckErrors();
        foreach (var (message, info) in failed)
        {
            var row = m_pEntry.Instantiate(m_WindowContent);
            row.Require<PEErrorLogEntry>().Startup(message, info);
            rows.Add(row);
        }

        m_Window.Active = failed.Count > 0;
        PEMaster.instance.SetDebugText(failed.Count > 0 ? $"{failed.Count} check(s) failed" : "All checks passed");
        return failed.Count == 0;
    }

    public void Hide() => m_Window.Active = false;
}
