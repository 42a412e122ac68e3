namespace Hubward.Content;

/// <summary>The managers that everything else in the main scene stands on.</summary>
public static class FoundationRig
{
    /// <summary>The story files, in the order in which they load: of two stories of one name, the first counts.</summary>
    public static readonly string[] StoryFiles = ["Stories/Campaign.xml", "Stories/Hints.xml", "Stories/BonusLevels.xml"];

    public static void Build(SceneDraft scene)
    {
        scene.Add(new SceneObject("Shared data").With(SharedData.Draft()));
        scene.Add(new SceneObject("Texts").With(TextTable.Draft()));
        scene.Add(new SceneObject("Sound").With(SoundBank.DraftManager()));
        scene.Add(new SceneObject("Vibration").With(new HapticFeedback()));
        scene.Add(new SceneObject("Locks").With(new LockManager()));
        scene.Add(new SceneObject("Outside services")
            .With(new ExternalsSDKEventManager(), new AchievementsManager(), new CrashReportManager()));
        var stories = new StoryTutorialManager { m_StoriesToLoad = [.. StoryFiles] };
        var walkthroughs = new WalkthroughsHolder();
        scene.Add(new SceneObject("Guidance").With(
            stories, new CustomSequenceManager(), walkthroughs,
            new WalkthroughManager { m_Holder = walkthroughs }));

        var touch = new GameTouchManager();
        scene.Add(new SceneObject("Touch").With(touch));
        scene.AfterAll(() => touch.m_WorldMenuTouchBehaviour = scene.TryFind<TouchBehaviour>());
    }
}
