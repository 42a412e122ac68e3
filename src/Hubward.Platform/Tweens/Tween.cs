namespace Hubward.Platform.Tweens;

/// <summary>
/// Moves a value over time. It reads its first value when its delay is over, runs on while its target is inactive,
/// and ends without a callback when its target is destroyed.
/// </summary>
public sealed partial class Tween
{
    private const float Rounding = 1e-5f;

    private readonly object? target;
    private readonly Channels channels;
    private readonly Func<Action<float>> begin;

    private Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private object? id;
    private float delay;
    private double elapsed;
    private bool isUnscaled;
    private bool isOverruled;
    private bool isPaused;
    private bool isOver;
    private Action? started, updated, completed, killed;

    private Tween(object? target, float seconds, Channels channels, Func<Action<float>> begin)
    {
        (this.target, this.channels, this.begin) = (target, channels, begin);
        Duration = MathF.Max(0, seconds);
    }

    public float Duration { get; }

    public bool IsActive => !isOver && target is not Entity { IsDestroyed: true };

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween WithId(object key)
    {
        id = key;
        return this;
    }

    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        started += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Called when the tween is killed, and also after it completes.</summary>
    public Tween OnKill(Action callback)
    {
        killed += callback;
        return this;
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;

        isOver = true;
        Log.Guard(killed);
    }

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (!IsActive || !Show(1))
            return;

        isOver = true;
        Log.Guard(completed);
        Log.Guard(killed);
    }

    private void Advance()
    {
        if (isPaused)
            return;

        var step = isUnscaled ? Clock.RealDelta : Clock.Delta;
        elapsed += step;
        var played = elapsed - delay;
        if (played < -Rounding || step == 0 && Duration > 0)
            return;

        if (played >= Duration - Rounding)
            Complete();
        else
            Show(Scalar.SafeDivide((float)played, Duration));
    }

    /// <summary>Puts the value where it is after a fraction of the time, and tells whether the tween is still alive.</summary>
    private bool Show(float fraction)
    {
        try
        {
            if (apply is null)
            {
                apply = static _ => { };
                Log.Guard(started);
                OverruleEarlierTweens();
                apply = begin();
            }

            if (IsActive && !isOverruled)
                apply(ease.Evaluate(fraction));
        }
        catch (Exception exception)
        {
            isOver = true;
            Log.Exception(exception);
        }

        if (IsActive)
            Log.Guard(updated);
        return IsActive;
    }
}
