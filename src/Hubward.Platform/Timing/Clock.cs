namespace Hubward.Platform.Timing;

/// <summary>Game time, which can be scaled and stopped, and real time, which cannot.</summary>
public static class Clock
{
    public const float FixedDelta = 1f / 60;

    /// <summary>A longer frame counts as this long, so that a stall is not followed by a burst of steps.</summary>
    public const float LongestFrame = 0.1f;

    // A frame this near to the fixed step counts as exactly one, or the display's jitter would drop and double steps.
    private const float Jitter = 0.002f;
    private const double Rounding = 1e-5;

    private static double frameTime;
    private static double steppedTime;
    private static float frameDelta;

    static Clock() => StaticState.OnReset(() =>
    {
        frameTime = steppedTime = ExactRealTime = frameDelta = RealDelta = FrameCount = 0;
        Scale = 1;
        InPhysicsStep = false;
    });

    public static float Time => (float)ExactTime;

    /// <summary>The game time of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => InPhysicsStep ? FixedDelta : frameDelta;

    public static float RealTime => (float)ExactRealTime;

    public static float RealDelta { get; private set; }

    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public static int FrameCount { get; private set; }

    public static DateTime Now => Host.Current.Options.Calendar.GetLocalNow().DateTime;

    public static bool InPhysicsStep { get; private set; }

    internal static double ExactTime => InPhysicsStep ? steppedTime : frameTime;

    internal static double ExactRealTime { get; private set; }

    internal static bool HasReached(double now, double moment) => now >= moment - Rounding;

    internal static void BeginFrame(float realSeconds)
    {
        RealDelta = MathF.Abs(realSeconds - FixedDelta) < Jitter ? FixedDelta : Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        ExactRealTime += RealDelta;
        frameTime += frameDelta;
        FrameCount++;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to the frame.</summary>
    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = HasReached(frameTime, steppedTime + FixedDelta);
        if (InPhysicsStep)
            steppedTime += FixedDelta;
        return InPhysicsStep;
    }
}
