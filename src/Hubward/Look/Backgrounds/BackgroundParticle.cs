namespace Hubward.Look;

/// <summary>Background particles that rest while a walkthrough plays.</summary>
public sealed class BackgroundParticle : Component
{
    ParticleEmitter m_Particle = null!;
    bool m_IsActive;
    WalkthroughManager? m_Walkthroughs;

    protected override void WhenCreated()
    {
        m_Particle = Require<ParticleEmitter>();
        m_IsActive = m_Particle.IsPlaying;
    }

    protected override void WhenStarted()
    {
        m_Walkthroughs = WalkthroughManager.instance.OrNull();
        m_Walkthroughs?.e_OnWalkthroughStarted.Add(TryStop);
        m_Walkthroughs?.e_OnWalkthroughEnded.Add(OnWalkthroughEnded);
        m_Walkthroughs?.e_OnWalkthroughEndedPrematurely.Add(TryRestore);
    }

    protected override void WhenDestroyed()
    {
        m_Walkthroughs?.e_OnWalkthroughStarted.Remove(TryStop);
        m_Walkthroughs?.e_OnWalkthroughEnded.Remove(OnWalkthroughEnded);
        m_Walkthroughs?.e_OnWalkthroughEndedPrematurely.Remove(TryRestore);
    }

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
        Object.Active = true;
        m_Particle.Play();
    }

    void OnWalkthroughEnded(string name) => TryRestore();
}
