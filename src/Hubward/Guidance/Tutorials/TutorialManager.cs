namespace Hubward.Guidance;

/// <summary>The addressee of the first levels' interactive tutorials, of which there are none yet.</summary>
public sealed class TutorialManager : Component
{
    public static TutorialManager instance = null!;

    static TutorialManager() => StaticState.OnReset(() => instance = null!);

    protected override void WhenCreated() => instance = this;
}
