/*
 * Passes each parameter on to up to three animators, so that body, movement and eyes stay in step.
 * WhenCreated gathers those that are assigned into one list, and the setters loop over it; calls
 * made before that reach only what the list already holds. The ball's speed is the exception and
 * goes to the movement animator alone.
 */
namespace Hubward.Mechanics;

/// <summary>Hands animation parameters to all of a ball's animators.</summary>
public sealed class BallAnimatorController : Component
{
    private static readonly int BallSpeed = NameHash.Of("BallSpeed");

    public Animator? m_MainMoveAnimator;
    public Animator? m_SkinnedAnimator;
    public Animator? m_EyeAnimator;
    public List<Animator> m_AllAniamtors = [];

    /// <summary>The parameters that choose a ball's entrance and its way of waiting.</summary>
    public static class AnimatorMembers
    {
        /// <summary>
        /// A float, so that GetIdleMod does not divide whole numbers and lose the half.
        /// </summary>
        public const float IDLE_ANIM_COUNT = 3;
        public static readonly int IDLE_MOD = NameHash.Of("Idle_Mod");
        public static readonly int START_ANIMATION_HASH = NameHash.Of("StartAnimation");
        public static readonly int SELECTED_START_ANIMATION_HASH = NameHash.Of("SelectedStartAnimation");
    }

    public float Speed
    {
        set => SetAnimatorsSpeed(value);
    }

    /// <summary>
    /// Spreads the balls over the idle blend: 0 gives 0, 1 gives 0.5, 2 gives 1. Higher numbers go
    /// on past 1, as nothing limits them here.
    /// </summary>
    public static float GetIdleMod(int which_ball) => which_ball / (AnimatorMembers.IDLE_ANIM_COUNT - 1);

    /// <summary>
    /// OfType drops unassigned animators, so the loops need no null checks.
    /// </summary>
    protected override void WhenCreated() =>
        m_AllAniamtors.AddRange(new[] { m_MainMoveAnimator, m_SkinnedAnimator, m_EyeAnimator }.OfType<Animator>());

    public void SetTrigger(string trigger)
    {
        foreach (var animator in m_AllAniamtors)
            animator.SetTrigger(trigger);
    }

    public void SetBool(string name, bool value)
    {
        foreach (var animator in m_AllAniamtors)
            animator.SetBool(name, value);
    }

    public void SetInteger(string name, int value)
    {
        // Hashed once, before the loop, and not again for each animator.
        var hash = NameHash.Of(name);
        foreach (var animator in m_AllAniamtors)
            animator.SetInt(hash, value);
    }

    public void SetAnimatorsSpeed(float speed)
    {
        foreach (var animator in m_AllAniamtors)
            animator.Speed = speed;
    }

    public void SetFloatBallSpeed(float ball_speed) => m_MainMoveAnimator?.SetFloat(BallSpeed, ball_speed);
}
