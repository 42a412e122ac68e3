/*
 * Works out a property's value at a given time and hands it to a setter. Animator calls
 * RememberBlendOrigin when it enters a state, then Apply with a weight that rises to 1 as the
 * blend ends. ValueAt picks one of three ways between keys: held steps, an ease, or a smooth curve
 * whose slopes come from the neighbouring keys.
 */
namespace Hubward.Platform.Animation;

/// <summary>One animated property of up to four numbers.</summary>
internal sealed class Track
{
    private readonly (float Time, Vector4 Value)[] keys;
    private readonly Action<Vector4> set;
    private readonly Func<Vector4>? get;
    private readonly bool isAngles;
    private Vector4 blendOrigin;

    public Track((float Time, Vector4 Value)[] keys, Action<Vector4> set, Func<Vector4>? get = null, bool isAngles = false)
    {
        // Each evaluation reads at least one key, so an empty array is refused while the clip is
        // being built.
        if (keys.Length == 0)
            throw new ArgumentException("A track needs a key.", nameof(keys));
        (this.keys, this.set, this.get, this.isAngles) = (keys, set, get, isAngles);
    }

    /// <summary>The ease from each key to the next. Without one the track runs smoothly through all of them.</summary>
    public Ease? Ease { get; set; }

    public bool IsStepped { get; init; }

    public void RememberBlendOrigin() => blendOrigin = get?.Invoke() ?? default;

    public void Apply(float time, float weight)
    {
        var value = ValueAt(time);
        // At full weight, or without a getter, the remembered origin plays no part.
        if (weight < 1 && get is not null)
        {
            for (var i = 0; i < 4; i++)
                value[i] = isAngles
                    ? Scalar.LerpAngle(blendOrigin[i], value[i], weight)
                    : Scalar.Lerp(blendOrigin[i], value[i], weight);
        }

        set(value);
    }

    private Vector4 ValueAt(float time)
    {
        if (Ease is null && !IsStepped)
            return Smooth(time);

        // Max and Min keep both indices inside the array. At the last key, from and to are the
        // same key.
        var index = Math.Max(Curve.SpanEnd(keys, time) - 1, 0);
        var (from, to) = (keys[index], keys[Math.Min(index + 1, keys.Length - 1)]);
        return IsStepped
            ? from.Value
            : Vector4.Lerp(from.Value, to.Value, Ease!.Value.Evaluate(Scalar.InverseLerp(from.Time, to.Time, time)));
    }

    /// <summary>Each number on its own smooth <see cref="Curve"/> through the keys, worked out as it is needed.</summary>
    private Vector4 Smooth(float time)
    {
        // Where no span is found, the value is that of a single key.
        if (!Curve.FindSpan(keys, time, out var next, out var span, out var t))
            return keys[next].Value;

        var (from, to) = (keys[next - 1].Value, keys[next].Value);
        Vector4 value = default;
        for (var i = 0; i < 4; i++)
            value[i] = Curve.Between(from[i], to[i], span, t, SlopeAt(next - 1, i), SlopeAt(next, i));
        return value;
    }

    /// <summary>
    /// The end keys are flat, so a track of two keys starts and stops at rest. For keys 0, 2, 4 at
    /// times 0, 1, 3, the middle slope comes from secants 2 and 1.
    /// </summary>
    private float SlopeAt(int key, int number) =>
        key == 0 || key == keys.Length - 1 ? 0 : Curve.Slope(Secant(key - 1, number), Secant(key, number));

    /// <summary>
    /// Needs a following key, which SlopeAt ensures by leaving out the end keys. Two keys may share
    /// a time, hence the guarded division.
    /// </summary>
    private float Secant(int key, int number) =>
        Scalar.SafeDivide(keys[key + 1].Value[number] - keys[key].Value[number], keys[key + 1].Time - keys[key].Time);
}
