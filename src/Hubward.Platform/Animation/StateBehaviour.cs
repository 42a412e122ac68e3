namespace Hubward.Platform.Animation;

/// <summary>Code that runs while a state of an animator is the current one.</summary>
public abstract class StateBehaviour
{
    protected internal virtual void WhenCreated() { }

    protected internal virtual void WhenEntered(Animator animator) { }

    protected internal virtual void EachFrame(Animator animator) { }

    protected internal virtual void WhenLeft(Animator animator) { }
}
