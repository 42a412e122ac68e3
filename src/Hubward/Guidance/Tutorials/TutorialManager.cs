namespace Hubward.Guidance;

/// <summary>The addressee of the first levels' interactive tutorials, of which there are none yet.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>The story that the first level's tutorial tells once its ring stands right.</summary>
    public const string PLACING_FOLLOWER_STORY = "1-01_placingFollower";

    public static TutorialManager instance = null!;

    static TutorialManager() => StaticState.OnReset(() => instance = null!);

    protected override void WhenCreated() => instance = this;
}
