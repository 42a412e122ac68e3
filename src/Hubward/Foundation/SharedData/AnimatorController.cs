namespace Hubward.Foundation;

/// <summary>An exchangeable state machine: it adds its states and transitions to an empty animator.</summary>
public delegate void AnimatorController(Animator animator);
