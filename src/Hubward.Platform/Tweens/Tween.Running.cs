namespace Hubward.Platform.Tweens;

public sealed partial class Tween
{
    private static readonly List<Tween> Running = [];

    static Tween() => StaticState.OnReset(Running.Clear);

    public static int ActiveCount => Running.Count(tween => tween.IsActive);

    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, Scalar.LerpUnclamped);

    public static Tween Value(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Value(object? target, Func<Colour> get, Action<Colour> set, Colour to, float seconds) =>
        Between(target, get, set, to, seconds, static (from, to, t) => from * (1 - t) + to * t);

    public static Tween After(float seconds, Action callback) =>
        Start(null, seconds, Channels.None, static () => _ => { }).OnComplete(callback);

    /// <summary>Kills every tween that has this id or this target.</summary>
    public static void KillAll(object? idOrTarget, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].BelongsTo(idOrTarget))
                Running[i].Kill(complete);
        }
    }

    public static void CompleteAll(object? idOrTarget)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].BelongsTo(idOrTarget))
                Running[i].Complete();
        }
    }

    public static bool IsAnyActive(object? idOrTarget)
    {
        foreach (var tween in Running)
        {
            if (tween.BelongsTo(idOrTarget))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Starts a tween. <paramref name="begin"/> reads the first value and answers with what applies the progress.
    /// </summary>
    internal static Tween Start(object? target, float seconds, Channels channels, Func<Action<float>> begin)
    {
        var tween = new Tween(target, seconds, channels, begin);
        Running.Add(tween);
        return tween;
    }

    internal static Tween Between<T>(
        object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend,
        Channels channels = Channels.None) =>
        Start(target, seconds, channels, () =>
        {
            var from = get();
            return progress => set(blend(from, to, progress));
        });

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsActive)
                Running[i].Advance();
        }

        Running.RemoveAll(static tween => !tween.IsActive);
    }

    private bool BelongsTo(object? key) => IsActive && key is not null && (key.Equals(id) || key == target);

    // An overruled tween keeps its callbacks, but cannot pull the value back when the later one is the shorter.
    private void OverruleEarlierTweens()
    {
        foreach (var other in Running)
        {
            if (other == this)
                return;
            if (other.target == target && other.channels != Channels.None && channels.HasFlag(other.channels))
                other.GiveWay();
        }
    }

    private void GiveWay()
    {
        if (apply is null || isOverruled || !IsActive)
            return;
        isOverruled = true;

        // A jolt goes back to rest first, or the next would take a point of its swing for the place to return to.
        if (Channels.Jolts.HasFlag(channels))
            apply(1);
    }
}
