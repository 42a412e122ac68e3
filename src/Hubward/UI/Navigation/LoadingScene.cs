namespace Hubward.UI;

/// <summary>Loads the next scene while its own is on show.</summary>
public sealed class LoadingScene : Component
{
    public int m_SceneIdx = 1;
    public Slider? m_LoadingBar;

    protected override void WhenStarted() => StartRoutine(LoadScene());

    private IEnumerator<Wait> LoadScene()
    {
        var load = Stage.LoadInBackground(m_SceneIdx);
        while (!load.IsDone)
            yield return Wait.Frame;
    }
}
