/*
 * Owns the frame loop and the lifetime of the static state that the platform's systems share,
 * which is why a second host is refused. The constructor sets that state up from the options,
 * RunFrame drives every system in a fixed order, and Dispose takes it all down again.
 * QuitRequested is only a flag, which the caller of RunFrame has to check.
 */
namespace Hubward.Platform;

/// <summary>Runs scenes frame by frame, with or without a window. One host exists at a time.</summary>
public sealed class Host : IDisposable
{
    private static Host? current;

    public Host(HostOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Another host is still running.");

        current = this;
        Options = options;
        Log.Output = options.ErrorOutput;
        Screen.Size = options.ScreenSize;
        Dice.Seed(options.Seed);
        Outside.Use(options.Services);
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host is running.");

    public HostOptions Options { get; }

    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; } = new();

    public bool QuitRequested { get; private set; }

    /// <summary>Asks whoever drives the frames to stop.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Advances the scene by one frame, after which it is ready to be drawn.</summary>
    public void RunFrame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Stage.FinishLoads();

        InputState.Read(Input);
        UISystem.ProcessInput();
        Callbacks.StartNewcomers();

        // Runs as many steps as the clock grants, which may be none in a given frame.
        while (Clock.BeginPhysicsStep())
        {
            Callbacks.Run(Phase.PhysicsStep);
            PhysicsWorld.Step();
        }

        Callbacks.Run(Phase.Frame);
        Routines.ResumeDue();
        Tween.AdvanceAll();
        // Comes after the frame callbacks, so that animators see parameters set in this same
        // frame.
        Callbacks.Run(Phase.Animation);
        Callbacks.Run(Phase.AfterFrame);
        Stage.DestroyDue();
        UISystem.Layout();
        Mixer.DropOverdueVoices();
    }

    public void SetFocus(bool focused)
    {
        if (!focused)
        {
            // Both calls change only the queue. Components hear of the lost focus at once, but the
            // cancelled touches arrive with the next frame's read.
            Input.CancelTouches();
            Input.ReleaseAll();
        }
        Callbacks.Broadcast(component => component.NotifyFocus(focused));
    }

    public void SetPaused(bool paused) => Callbacks.Broadcast(component => component.NotifyPause(paused));

    public void Dispose()
    {
        // Makes a second Dispose harmless, also when another host has started since.
        if (current != this)
            return;

        // Components are told first, while their objects still exist, and preferences are saved
        // after they have had their last say. The current host is cleared last because callbacks
        // during destruction may need it, as AudioSource does to stop its voices.
        Callbacks.Broadcast(component => component.NotifyQuitting());
        Stage.DestroyEverything();
        Preferences.Save();
        StaticState.Reset();
        current = null;
    }
}
