namespace Hubward.Platform.Input;

/// <summary>The input of the present frame.</summary>
public static class InputState
{
    private static readonly List<Touch> TouchList = [];
    private static readonly HashSet<Key> PressedKeys = [];

    static InputState() => StaticState.OnReset(() =>
    {
        TouchList.Clear();
        PressedKeys.Clear();
        Wheel = 0;
    });

    /// <summary>Every finger that is down or has just lifted, oldest first. Index it: enumerating allocates.</summary>
    public static IReadOnlyList<Touch> Touches => TouchList;

    public static bool BackPressed => WasPressed(Key.Escape);

    public static Vector3 Acceleration => Host.Current.Input.Acceleration;

    public static Vector2 Pointer => Host.Current.Input.Pointer;

    public static float Wheel { get; private set; }

    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    public static bool IsHeld(Key key) => Host.Current.Input.HeldKeys.Contains(key);

    internal static void Read(InputQueue queue)
    {
        queue.Advance(TouchList);
        queue.TakeKeys(PressedKeys);
        Wheel = queue.TakeWheel();
    }
}
