namespace Hubward.Platform.Animation;

/// <summary>One animated property of up to four numbers.</summary>
internal sealed class Track
{
    private readonly (float Time, Vector4 Value)[] keys;
    private readonly Action<Vector4> set;
    private readonly Func<Vector4>? get;
    private readonly bool isAngles;
    private Curve[]? curves;
    private Vector4 blendOrigin;

    public Track((float Time, Vector4 Value)[] keys, Action<Vector4> set, Func<Vector4>? get = null, bool isAngles = false)
    {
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
        {
            curves ??= MakeCurves();
            return new(curves[0].Evaluate(time), curves[1].Evaluate(time), curves[2].Evaluate(time), curves[3].Evaluate(time));
        }

        var index = 0;
        while (index < keys.Length - 1 && keys[index + 1].Time <= time)
            index++;

        var (from, to) = (keys[index], keys[Math.Min(index + 1, keys.Length - 1)]);
        return IsStepped
            ? from.Value
            : Vector4.Lerp(from.Value, to.Value, Ease!.Value.Evaluate(Scalar.InverseLerp(from.Time, to.Time, time)));
    }

    private Curve[] MakeCurves() =>
        [.. Enumerable.Range(0, 4).Select(i => new Curve([.. keys.Select(key => (key.Time, key.Value[i]))]))];
}
