namespace Hubward.Tools;

/// <summary>
/// Lets the test scene open on the map however new its progress is, so that the level under test is the first thing played:
/// a new player would otherwise be met by the first level, its title card and its story.
/// </summary>
public sealed class PETestSceneProgress : Component
{
    protected override void WhenCreated()
    {
        var progress = PlayerProgress.Instance;
        progress.m_Progress.m_IsFirstRunOfGame = false;
        progress.TryTrigger(PatchData.GetCurrentVersionPatchTrigger());
    }
}
