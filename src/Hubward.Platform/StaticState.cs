namespace Hubward.Platform;

/// <summary>The one way in which static state returns to its first value when a host ends.</summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call from the static constructor of the class that owns the state.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        // By index, because a reset may wake a class that then registers its own.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
