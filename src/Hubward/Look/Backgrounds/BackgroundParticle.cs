/*
 * Stops the emitter when a walkthrough starts and plays it again when one ends, early or not, with
 * m_IsActive carrying the state between the two.
 */
namespace Hubward.Look;

/// <summary>Background particles that rest while a walkthrough plays.</summary>
public sealed class BackgroundParticle : Component
{
    private ParticleEmitter m_Particle = null!;
    private bool m_IsActive;

    protected override void WhenCreated()
    {
        m_Particle = Require<ParticleEmitter>();
        m_IsActive = m_Particle.IsPlaying;
    }

    protected override void WhenStarted()
    {
        if (WalkthroughManager.instance.OrNull() is not { } walkthroughs)
            return;
        walkthroughs.e_OnWalkthroughStarted.Add(TryStop);
        walkthroughs.e_OnWalkthroughEnded.Add(OnWalkthroughEnded);
        walkthroughs.e_OnWalkthroughEndedPrematurely.Add(TryRestore);
    }

    /// <summary>
    /// Remembers whether the emitter was really running, so that TryRestore does not start one that
    /// was already at rest.
    /// </summary>
    public void TryStop()
    {
        m_IsActive = m_Particle.IsPlaying && Object.ActiveInScene;
        if (m_IsActive)
            m_Particle.Stop();
    }

    public void TryRestore()
    {
        if (!m_IsActive)
            return;
        // The object may have been switched off in the meantime, so it is activated before
        // playing.
        Object.Active = true;
        m_Particle.Play();
    }

    private void OnWalkthroughEnded(string name) => TryRestore();
}
