namespace Hubward.Look;

/// <summary>Particles of an arrangement that wait until they are told to take the fog's colour and play.</summary>
public sealed class ArrangementParticle : Component
{
    private ArrangementSet? m_Set;
    private ParticleEmitter m_Particle = null!;

    protected override void WhenCreated()
    {
        m_Particle = Require<ParticleEmitter>();
        m_Set = FindAbove<ArrangementSet>();
        m_Particle.Stop();
    }

    public void UpdateParticleToArrangement()
    {
        if (!m_Set.Exists())
            return;
        m_Particle.StartColour = StaticInfo.MaterialInfo.m_DefaultMaterial.GetColour(LevelShader.FogColour);
        m_Particle.Play();
    }
}
