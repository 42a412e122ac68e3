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

    internal void RunToNextWait() => Resume(null);

    /// <summary>Runs on if the wait is for this point of the frame and is over.</summary>
    internal void Resume(WaitKind? point)
    {
        try
        {
            if (!IsRunning || point is { } kind && !IsDueAt(kind))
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
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDueAt(WaitKind point) =>
        wait.Kind == point && (point != WaitKind.Frame || Clock.FrameCount > waitingSince) && wait.IsOver;
}
