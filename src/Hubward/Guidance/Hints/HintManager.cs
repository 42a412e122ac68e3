namespace Hubward.Guidance;

/// <summary>Gives levels their hints. No kind of hint exists yet.</summary>
public sealed class HintManager : Component
{
    public static HintManager instance = null!;

    static HintManager() => StaticState.OnReset(() => instance = null!);

    /// <summary>Adds the hint component that the level's settings name, if there is one of that kind.</summary>
    public static void AddHintToObject(SceneObject obj, LevelInfo info) { }

    protected override void WhenCreated() => instance = this;
}
