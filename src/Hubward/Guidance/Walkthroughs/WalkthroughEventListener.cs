namespace Hubward.Guidance;

/// <summary>Passes the start and the two ends of a walkthrough on to what a scene wires to this object.</summary>
public sealed class WalkthroughEventListener : Component
{
    public EventList e_OnWalkthroughStarted = new();
    public EventList e_OnWalkthroughEnded = new();
    public EventList e_OnWalkthroughEndedPrematurely = new();

    protected override void WhenStarted()
    {
        if (WalkthroughManager.instance.OrNull() is not { } manager)
            return;
        manager.e_OnWalkthroughStarted.Add(this, e_OnWalkthroughStarted.Raise);
        manager.e_OnWalkthroughEnded.Add(this, _ => e_OnWalkthroughEnded.Raise());
        manager.e_OnWalkthroughEndedPrematurely.Add(this, e_OnWalkthroughEndedPrematurely.Raise);
    }
}
