/*
 * Builds routines that run a callback after a wait, or repeatedly over a span of time. Calling one
 * only creates the iterator; its body runs as the iterator is stepped, so a routine stopped early
 * never reaches its final callback.
 */
namespace Hubward.Foundation;

public static partial class Functions
{
    public static IEnumerator<Wait> WaitOneFrameTo(VoidDelegate end_function)
    {
        yield return Wait.Frame;
        end_function();
    }

    public static IEnumerator<Wait> WaitTo(float time, VoidDelegate end_function)
    {
        yield return Wait.Seconds(time);
        end_function();
    }

    public static IEnumerator<Wait> WaitTo<T>(float time, SingleArgDelegate<T> end_function, T arg) =>
        WaitTo(time, () => end_function(arg));

    public static IEnumerator<Wait> WaitToRealtime(float time, VoidDelegate end_function)
    {
        yield return Wait.RealSeconds(time);
        end_function();
    }

    /// <summary>Calls the action every frame of real time with the fraction elapsed, and at last with exactly 1.</summary>
    public static IEnumerator<Wait> DoActionOverTime(
        float time, SingleArgDelegate<float> action, VoidDelegate? end_action = null, float delay = 0)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);

        // Taken after the delay, so the delay does not eat into the duration. With a time of 2,
        // half a second later the action gets 0.25.
        var start = Clock.RealTime;
        // A time of zero or less skips the loop, which also avoids dividing by zero; the action
        // then runs once, with 1.
        while (time > 0 && Clock.RealTime <= start + time)
        {
            action(Scalar.Clamp01((Clock.RealTime - start) / time));
            yield return Wait.Frame;
        }

        action(1);
        end_action?.Invoke();
    }

    /// <inheritdoc cref="DoActionOverTime(float, SingleArgDelegate{float}, VoidDelegate?, float)"/>
    public static IEnumerator<Wait> DoActionOverTime<T>(
        float time, SingleArgPercentDelegate<T> action, T arg, SingleArgDelegate<T>? end_action = null, float delay = 0) =>
        DoActionOverTime(time, fraction => action(arg, fraction), () => end_action?.Invoke(arg), delay);
}
