/*
 * Builds an animator on the target by clearing its states and running the controller delegate,
 * then overwrites m_Duration with the first state's clip length, or 0 without states.
 */
namespace Hubward.Look;

/// <summary>A camera animation that a tutorial brings along.</summary>
public sealed class StartCameraAnimation
{
    public float m_Duration;
    public AnimatorController? m_AnimatorController;

    public Animator? CreateAnimator(SceneObject target)
    {
        if (m_AnimatorController is null)
            return null;

        var animator = target.Get<Animator>() ?? target.Add<Animator>();
        animator.ClearStates();
        m_AnimatorController(animator);
        m_Duration = animator.States.FirstOrDefault()?.Clip.Length ?? 0;
        return animator;
    }
}
