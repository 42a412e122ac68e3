namespace Hubward.Foundation;

/// <summary>Makes one press of the back key do one thing: whoever acts on the press takes it.</summary>
public static class BackKey
{
    private const long NEVER = -1;

    private static long s_TakenInFrame = NEVER;

    static BackKey() => StaticState.OnReset(() => s_TakenInFrame = NEVER);

    /// <summary>The key went down in this frame and nobody has acted on it yet.</summary>
    public static bool IsPending => InputState.BackPressed && s_TakenInFrame != Clock.FrameCount;

    /// <summary>True for the first caller after a press.</summary>
    public static bool Take()
    {
        if (!IsPending)
            return false;
        s_TakenInFrame = Clock.FrameCount;
        return true;
    }
}
