namespace Hubward.Platform;

/// <summary>The logical screen that the game sees, with its origin at the bottom left.</summary>
public static class Screen
{
    public const int DefaultFrameRate = 60;
    public static readonly Vector2 DefaultSize = new(1080, 2220);

    static Screen() => StaticState.OnReset(() => (Size, TargetFrameRate, VerticalSync) = (DefaultSize, DefaultFrameRate, true));

    public static Vector2 Size { get; internal set; } = DefaultSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    public static bool VerticalSync { get; set; } = true;
}
