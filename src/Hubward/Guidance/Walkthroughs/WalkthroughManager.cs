namespace Hubward.Guidance;

/// <summary>Plays and records walkthroughs. None exists yet, so it is always idle.</summary>
public sealed class WalkthroughManager : Component
{
    public static WalkthroughManager instance = null!;

    public EventList e_OnWalkthroughStarted = new();

    /// <summary>Carries the walkthrough's name.</summary>
    public StringEvent e_OnWalkthroughEnded = new();

    public EventList e_OnWalkthroughEndedPrematurely = new();

    static WalkthroughManager() => StaticState.OnReset(() => instance = null!);

    public bool IsPlayingWalkthrough => false;

    public static bool IsRecorderActive() => false;

    protected override void WhenCreated() => instance = this;
}
