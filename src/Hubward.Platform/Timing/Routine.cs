/*
 * Steps through an iterator, pausing at each Wait that it yields. Routines makes the first call
 * through RunToNextWait and later ones through ResumeIfDue. A routine that has stopped is never
 * resumed.
 */
namespace Hubward.Platform.Timing;

/// <summary>A sequence of steps and waits that a component has started.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.steps = steps;
        Owner = owner;
        IsRunning = owner.Exists() && owner.Object.ActiveInScene;
    }

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void RunToNextWait() => Run(onlyIfDue: false);

    internal void ResumeIfDue() => Run(onlyIfDue: true);

    private void Run(bool onlyIfDue)
    {
        try
        {
            // The frame count must have moved on, so a wait of zero seconds begun in frame 10 ends
            // in frame 11 at the earliest.
            if (!IsRunning || onlyIfDue && !(Clock.FrameCount > waitingSince && wait.IsOver))
                return;

            do
            {
                if (!steps.MoveNext())
                    Stop();
            }
            while (IsRunning && steps.Current.IsNeedless);

            wait = steps.Current;
            waitingSince = Clock.FrameCount;
        }
        catch (Exception exception)
        {
            // An exception from a step or a wait's condition ends this routine alone, and the
            // caller carries on with the rest.
            Stop();
            Log.Exception(exception);
        }
    }
}
