namespace Hubward.Level;

/// <summary>Lets an object of a level put itself back whenever the level is started again.</summary>
public sealed class Restorable : Component
{
    public readonly EventList e_OnRestore = new();

    public void OnLevelRestarted() => e_OnRestore.Raise();

    // The wait lets the start-up that created the object pass. The holder does the waiting, because an object that is used up
    // at once is deactivated, and that would end a routine of its own.
    protected override void WhenStarted()
    {
        if (LevelGameHolder.instance.OrNull() is { IsRunning: true } holder)
            holder.StartRoutine(Functions.WaitTo(Clock.Delta, () => holder.e_OnStartup.Add(OnLevelRestarted)));
    }
}
