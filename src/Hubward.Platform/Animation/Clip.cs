/*
 * Builds an animation by chained calls, each of which returns the same clip. Every value is
 * widened to a Vector4, so that one Track class serves all property types, and the setter passed
 * with it narrows the value again. The clip holds no playing time: Animator keeps that, applies
 * the tracks and calls the events.
 */
namespace Hubward.Platform.Animation;

/// <summary>Property curves and events over a span of time, bound to the objects that they move. Key times are seconds.</summary>
public sealed class Clip(float seconds)
{
    internal readonly List<Track> Tracks = [];
    internal readonly List<(float Time, Action Call)> Events = [];

    public float Length => seconds;

    public bool IsLooping { get; private set; }

    public Clip Looping()
    {
        IsLooping = true;
        return this;
    }

    public Clip Position(Transform target, params (float Time, Vector3 Value)[] keys) =>
        With(new(Widen(keys), value => target.LocalPosition = value.AsVector3(), () => target.LocalPosition.AsVector4()));

    /// <summary>
    /// The flag affects only the blend out of an earlier pose. Between eased keys the numbers count
    /// as they stand, so 350 to 10 turns back through 180.
    /// </summary>
    public Clip Angles(Transform target, params (float Time, Vector3 Value)[] keys) => With(new(
        Widen(keys), value => target.LocalAngles = value.AsVector3(), () => target.LocalAngles.AsVector4(), isAngles: true));

    public Clip Scale(Transform target, params (float Time, Vector3 Value)[] keys) =>
        With(new(Widen(keys), value => target.LocalScale = value.AsVector3(), () => target.LocalScale.AsVector4()));

    public Clip Scale(Transform target, params (float Time, float Value)[] keys) =>
        Scale(target, Array.ConvertAll(keys, key => (key.Time, new Vector3(key.Value))));

    /// <summary>
    /// Without a getter there is nothing to blend from, so the value applies in full from the first
    /// frame.
    /// </summary>
    public Clip Float(Action<float> set, params (float Time, float Value)[] keys) =>
        With(new(Array.ConvertAll(keys, key => (key.Time, new Vector4(key.Value))), value => set(value.X)));

    public Clip Colour(Action<Colour> set, params (float Time, Colour Value)[] keys) =>
        With(new(Array.ConvertAll(keys, key => (key.Time, key.Value.ToVector4())), value => set(Maths.Colour.FromVector(value))));

    public Clip Switch(Action<bool> set, params (float Time, bool Value)[] keys)
    {
        var steps = Array.ConvertAll(keys, key => (key.Time, new Vector4(key.Value ? 1 : 0)));
        return With(new(steps, value => set(value.X > 0)) { IsStepped = true });
    }

    /// <summary>Gives the last added track an ease from key to key, in place of its smooth curve.</summary>
    public Clip Eased(Ease ease)
    {
        // Throws if no track has been added yet. A stepped track ignores its ease.
        Tracks[^1].Ease = ease;
        return this;
    }

    public Clip Event(float time, Action call)
    {
        time = Math.Clamp(time, 0, seconds);
        // Keeps events sorted by time, since Animator looks only at the next one. Equal times keep
        // their order of adding: after events at 0.2 and 0.5, another at 0.5 goes to index 2.
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    private static (float, Vector4)[] Widen((float Time, Vector3 Value)[] keys) =>
        Array.ConvertAll(keys, key => (key.Time, key.Value.AsVector4()));

    private Clip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
