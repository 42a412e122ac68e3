namespace Hubward.Guidance;

/// <summary>The addressee of the stories' camera sequences, of which there are none yet.</summary>
public sealed partial class CustomSequenceManager : Component
{
    public static CustomSequenceManager instance = null!;

    static CustomSequenceManager() => StaticState.OnReset(() => instance = null!);

    protected override void WhenCreated() => instance = this;

    /// <summary>Starts a story step's camera sequence; a step without one shows nothing.</summary>
    public void Story_PlayCustomSequence_Start(StoryCustomSequenceParams? sequence) { }
}
