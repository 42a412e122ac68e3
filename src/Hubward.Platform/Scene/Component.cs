namespace Hubward.Platform.Scene;

/// <summary>A piece of data or behaviour on a <see cref="SceneObject"/>.</summary>
public abstract partial class Component : Entity
{
    private SceneObject owner = null!;
    private bool enabled = true;

    public sealed override SceneObject Object => owner;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning => enabled && !isBeingDestroyed && owner is { ActiveInScene: true };

    /// <summary>
    /// Runs a routine up to its first wait now, and on from there until it ends or the object is deactivated.
    /// On an inactive object it does not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (HasStartedRoutines)
            Routines.StopAllOf(this);
    }

    /// <summary>Once, when the object is first active, whether or not this is enabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before this component's first frame or physics step.</summary>
    protected virtual void WhenStarted() { }

    protected virtual void EachPhysicsStep() { }

    protected virtual void EachFrame() { }

    /// <summary>After the frame's routines, tweens and animators.</summary>
    protected virtual void AfterFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Only for a component that has been created.</summary>
    protected virtual void WhenDestroyed() { }

    /// <summary>Once per contact. Like the trigger callbacks, it also reaches a disabled component.</summary>
    protected virtual void WhenCollided(Contact contact) { }

    protected virtual void WhenTriggerEntered(Collider other) { }

    protected virtual void WhileInTrigger(Collider other) { }

    /// <summary>Not called when a contact ends because a collider was switched off or destroyed.</summary>
    protected virtual void WhenTriggerLeft(Collider other) { }

    protected virtual void WhenFocusChanged(bool focused) { }

    protected virtual void WhenPauseChanged(bool paused) { }

    protected virtual void WhenQuitting() { }

    private protected virtual void Animate() { }

    private protected virtual void WhenObjectDeactivated() { }
}
