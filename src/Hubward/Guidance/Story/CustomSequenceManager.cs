namespace Hubward.Guidance;

/// <summary>The addressee of the stories' camera sequences, of which there are none yet.</summary>
public sealed partial class CustomSequenceManager : Component
{
    public static CustomSequenceManager instance = null!;

    static CustomSequenceManager() => StaticState.OnReset(() => instance = null!);

    protected override void WhenCreated() => instance = this;
}
