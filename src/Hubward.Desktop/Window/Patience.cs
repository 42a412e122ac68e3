using System.Diagnostics;

namespace Hubward.Desktop.Window;

/// <summary>
/// Tries something again for a short while. A display server that many programs reach at once may turn one away for a
/// moment, and CI starts several.
/// </summary>
public sealed record Patience(TimeSpan Limit, TimeSpan Pause)
{
    public static readonly Patience None = new(TimeSpan.Zero, TimeSpan.Zero);

    public static readonly Patience WithDisplay = new(TimeSpan.FromSeconds(2), TimeSpan.FromMilliseconds(100));

    /// <summary>Whether the attempt succeeded before the time was up. It is made at least once.</summary>
    public bool Try(Func<bool> attempt)
    {
        var watch = Stopwatch.StartNew();
        return Try(attempt, () => watch.Elapsed, Thread.Sleep);
    }

    /// <inheritdoc cref="Try(Func{bool})"/>
    public bool Try(Func<bool> attempt, Func<TimeSpan> elapsed, Action<TimeSpan> sleep)
    {
        while (!attempt())
        {
            if (elapsed() + Pause >= Limit)
                return false;
            sleep(Pause);
        }

        return true;
    }
}
