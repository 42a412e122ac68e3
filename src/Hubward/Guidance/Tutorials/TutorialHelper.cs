/*
 * Keeps the hand hidden from creation until it is shown, turns pose calls into animator triggers,
 * and reports a ball that enters its collider.
 */
namespace Hubward.Guidance;

/// <summary>The hand of a tutorial step on the UI layer, with its animator's poses.</summary>
public sealed class TutorialHelper : Component
{
    public Animator? m_Anim;
    public SceneObject? m_Object;
    public readonly BallEvent e_OnBallEnteredTrigger = new();
    /// <summary>
    /// Real seconds to pause before (X) and after (Y) each hand movement; HandRoutine skips a pause
    /// of zero.
    /// </summary>
    public Vector2 m_AnimationLengths = new(1, 1);

    public bool IsHandShown => m_Object.OrNull()?.Active == true;

    protected override void WhenCreated()
    {
        m_Anim = Get<Animator>();
        m_Object?.Active = false;
    }

    public void ShowObjects() => m_Object?.Active = true;

    public void HideObjects() => m_Object?.Active = false;

    public void ShowPickingUp() => m_Anim?.SetTrigger("Pickup");

    public void ShowDropping() => m_Anim?.SetTrigger("Drop");

    public void ShowSimple() => m_Anim?.SetTrigger("Simple");

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.FindAbove<Ball>() is not { } ball)
            return;

        e_OnBallEnteredTrigger.Raise(ball);
        // The collider goes after the first ball, so that later balls do not raise the event
        // again.
        Get<Collider>().OrNull()?.Destroy();
    }

    protected override void WhenDestroyed() => m_Object.OrNull()?.Destroy();
}
