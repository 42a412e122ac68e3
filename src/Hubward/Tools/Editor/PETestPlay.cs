namespace Hubward.Tools;

/// <summary>
/// Plays an edited level in the test scene once the editor has gone, and brings the editor back when the level is left, whichever
/// way the player leaves it.
/// </summary>
public sealed class PETestPlay : Component
{
    /// <summary>A level number that no world has, so that a test play records no win in the progress.</summary>
    public const string TestLevelPath = "Worlds/World_1/Level_99";

    public Template m_Level = null!;

    protected override void WhenStarted()
    {
        Stage.SetActiveScene(PEMaster.TestSceneName);
        Stage.Unload(PEMaster.EditorSceneName);

        var holder = LevelGameHolder.instance;
        foreach (var leave in (EventList[])[holder.e_OnReturnToLevelChoosing, holder.e_OnReturnToMainMenu,
                     holder.e_OnReturnToMainMenuForced, holder.e_OnReturnToMenuLastLevel, holder.e_OnStartNextLevel])
            leave.Add(this, BackToEditor);

        var template = m_Level;
        Assets.Register(TestLevelPath, () => template);
        PlayerProgress.Instance!.LoadLevel(TestLevelPath);
    }

    public void BackToEditor()
    {
        if (Stage.SceneName == PEMaster.TestSceneName)
            Stage.Load(PEMaster.EditorSceneName);
    }
}
