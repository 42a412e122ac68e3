/*
 * Holds the started routines in one list, which ResumeDue walks to resume those whose wait is
 * over. Stopping only marks a routine, and it leaves the list at the end of that walk, so indices
 * stay valid while routines start and stop others.
 */
namespace Hubward.Platform.Timing;

/// <summary>Resumes the waiting routines, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> All = [];

    static Routines() => StaticState.OnReset(All.Clear);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
        {
            Log.Warning($"{owner} is inactive and cannot start a routine.");
            return routine;
        }

        owner.HasStartedRoutines = true;
        All.Add(routine);
        routine.RunToNextWait();
        return routine;
    }

    public static void StopAllOf(Component owner)
    {
        foreach (var routine in All)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void ResumeDue()
    {
        // The count is taken beforehand, so a routine started during the walk is not visited until
        // the next one.
        for (int i = 0, count = All.Count; i < count; i++)
            All[i].ResumeIfDue();
        All.RemoveAll(static routine => !routine.IsRunning);
    }
}
