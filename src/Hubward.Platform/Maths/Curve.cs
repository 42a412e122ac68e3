namespace Hubward.Platform.Maths;

/// <summary>A value over time, through keys in rising order. It holds its end values outside them.</summary>
public sealed class Curve : IAsset
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[]? slopes;

    /// <summary>A smooth curve that rests at its ends and never overshoots a key.</summary>
    public Curve(params (float Time, float Value)[] keys) : this(keys, smooth: true)
    {
    }

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException("The keys of a curve must be in order of time.", nameof(keys));
        }

        this.keys = keys;
        if (!smooth)
            return;

        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = Slope(Secant(i - 1), Secant(i));
    }

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    public static Curve Constant(float value) => Linear((0, value), (1, value));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (!FindSpan(keys, time, out var next, out var span, out var t))
            return keys[next].Value;

        var (from, to) = (keys[next - 1].Value, keys[next].Value);
        return slopes is null
            ? Scalar.Lerp(from, to, t)
            : Between(from, to, span, t, slopes[next - 1], slopes[next]);
    }

    /// <summary>
    /// The key that ends the span in which a time falls, among keys in rising order of time: 0 before the first key, and the
    /// number of keys from the last on.
    /// </summary>
    internal static int SpanEnd<TValue>((float Time, TValue Value)[] keys, float time)
    {
        if (time < keys[0].Time)
            return 0;

        var next = 1;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        return next;
    }

    /// <summary>
    /// Finds the span between two keys in which a time falls: the key that ends it, its length, and how far through it the
    /// time lies. Outside the keys it answers false, with <paramref name="next"/> at the end key whose value holds there.
    /// </summary>
    internal static bool FindSpan<TValue>(
        (float Time, TValue Value)[] keys, float time, out int next, out float span, out float t)
    {
        next = SpanEnd(keys, time);
        (span, t) = (0, 0);
        if (next == 0 || next == keys.Length)
        {
            next = Math.Min(next, keys.Length - 1);
            return false;
        }

        span = keys[next].Time - keys[next - 1].Time;
        t = (time - keys[next - 1].Time) / span;
        return true;
    }

    /// <summary>
    /// The slope of a smooth curve at a key between two others, from the slopes of the straight lines to either side:
    /// flat where the curve turns, so that it never overshoots.
    /// </summary>
    internal static float Slope(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    /// <summary>A smooth curve's value a fraction <paramref name="t"/> of the way through a span between two keys.</summary>
    internal static float Between(float from, float to, float span, float t, float fromSlope, float toSlope) =>
        Scalar.SmoothStep(from, to, t) + span * t * (1 - t) * ((1 - t) * fromSlope - t * toSlope);

    private float Secant(int key) =>
        Scalar.SafeDivide(keys[key + 1].Value - keys[key].Value, keys[key + 1].Time - keys[key].Time);
}
