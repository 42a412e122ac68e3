/*
 * Takes a component through its life. AttachTo gives it an owner and its traits, Create waits
 * until the object is active, and RefreshRunning then brings IsAwake into line with IsRunning,
 * entering the component in Callbacks or taking it out. Callbacks in turn calls StartIfNew and
 * RunPhase, and NotifyDestruction ends it all. State flags change before the matching callback
 * runs, because a callback may enable, disable or destroy the component and so re-enter these
 * methods.
 */
namespace Hubward.Platform.Scene;

public abstract partial class Component
{
    /// <summary>
    /// Indexed by the number of a Phase, so the order must follow that enum: Phase.Animation is 2
    /// and finds Animate.
    /// </summary>
    internal static readonly string[] PhaseCallbackNames =
        [nameof(EachPhysicsStep), nameof(EachFrame), nameof(Animate), nameof(AfterFrame)];

    private bool isBeingDestroyed;
    private bool hasStarted;

    internal ComponentTraits Traits { get; private set; } = null!;

    internal bool IsCreated { get; private set; }

    /// <summary>Between the callbacks for being enabled and for being disabled.</summary>
    internal bool IsAwake { get; private set; }

    internal bool HasStartedRoutines { get; set; }

    public sealed override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        // Comes before the removal, so that the last callbacks still find the component on its
        // object and not yet marked as destroyed.
        NotifyDestruction();
        owner?.ComponentList.Remove(this);
        IsDestroyed = true;
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        owner = sceneObject;
        Traits = ComponentTraits.Of(GetType());
    }

    internal void Create()
    {
        if (IsCreated || isBeingDestroyed || !owner.ActiveInScene)
            return;

        IsCreated = true;
        Log.Guard(this, static component => component.WhenCreated());
    }

    internal void RefreshRunning()
    {
        // Until Create has run, setting Enabled only stores the value.
        if (!IsCreated || IsAwake == IsRunning)
            return;

        IsAwake = !IsAwake;
        if (IsAwake)
        {
            // Registered before the callback, so that a WhenEnabled that disables the component
            // again finds an entry to remove.
            Callbacks.Register(this, needsStart: !hasStarted);
            Log.Guard(this, static component => component.WhenEnabled());
        }
        else
        {
            Callbacks.Unregister(this);
            Log.Guard(this, static component => component.WhenDisabled());
        }
    }

    internal void NotifyActivityChanged()
    {
        if (IsCreated && !owner.ActiveInScene)
        {
            StopAllRoutines();
            Log.Guard(this, static component => component.WhenObjectDeactivated());
        }

        RefreshRunning();
    }

    internal void StartIfNew()
    {
        // Unregister leaves the newcomers alone, so a component can come up here disabled, or
        // twice. If disabled, it stays unstarted and is queued again when next enabled.
        if (hasStarted || !IsAwake)
            return;

        hasStarted = true;
        Log.Guard(this, static component => component.WhenStarted());
    }

    internal void RunPhase(Phase phase)
    {
        // Callbacks goes through a snapshot of the phase, which may still hold a component that an
        // earlier one has just disabled.
        if (!IsAwake || !hasStarted)
            return;

        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep: EachPhysicsStep(); break;
                case Phase.Frame: EachFrame(); break;
                case Phase.Animation: Animate(); break;
                case Phase.AfterFrame: AfterFrame(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void NotifyDestruction()
    {
        if (isBeingDestroyed)
            return;

        // Makes IsRunning false, so that RefreshRunning disables an awake component, and keeps
        // Create and a nested destruction from going ahead.
        isBeingDestroyed = true;
        RefreshRunning();
        if (IsCreated)
            Log.Guard(this, static component => component.WhenDestroyed());
        StopAllRoutines();
    }

    internal void NotifyContact(ContactChange change, Contact contact)
    {
        try
        {
            switch (change)
            {
                case ContactChange.Collided: WhenCollided(contact); break;
                case ContactChange.Entered: WhenTriggerEntered(contact.Other); break;
                case ContactChange.Stayed: WhileInTrigger(contact.Other); break;
                case ContactChange.Left: WhenTriggerLeft(contact.Other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void NotifyFocus(bool focused) => WhenFocusChanged(focused);

    internal void NotifyPause(bool paused) => WhenPauseChanged(paused);

    internal void NotifyQuitting() => WhenQuitting();
}
