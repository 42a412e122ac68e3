namespace Hubward.Guidance;

/// <summary>Gives levels their hints. No kind of hint exists yet.</summary>
public sealed class HintManager : Component
{
    // The stories that the first hints tell, by the name that the story files give them.
    public const string TURN_RIGHT_STORY = "1-04_turnRight";
    public const string WALKTHROUGHS_STORY = "1-05_walkthroughs";
    public const string COLLECTIBLES_STORY = "1-07_collectibles";

    public static HintManager instance = null!;

    static HintManager() => StaticState.OnReset(() => instance = null!);

    /// <summary>Adds the hint component that the level's settings name, if there is one of that kind.</summary>
    public static void AddHintToObject(SceneObject obj, LevelInfo info) { }

    protected override void WhenCreated() => instance = this;
}
