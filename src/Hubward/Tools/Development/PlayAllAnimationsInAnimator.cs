namespace Hubward.Tools;

/// <summary>Plays an animator's states one after another, two seconds of real time each, so that a designer can watch them.</summary>
public sealed class PlayAllAnimationsInAnimator : Component
{
    private const float SecondsPerState = 2;

    public Animator? m_Animator;
    public List<string> m_StateNames = [];

    public void PlayAllAnimations()
    {
        if (m_Animator is not null)
            StartRoutine(PlayAll(m_Animator));
    }

    private IEnumerator<Wait> PlayAll(Animator animator)
    {
        foreach (var name in m_StateNames)
        {
            var hash = NameHash.Of(name);
            if (!animator.States.Any(state => NameHash.Of(state.Name) == hash))
                continue;

            Log.Info($"Playing {name}, {Clock.Time}");
            animator.Play(name);
            yield return Wait.RealSeconds(SecondsPerState);
        }

        Log.Info($"Played {m_StateNames.Count} states, {Clock.Time}");
    }
}
