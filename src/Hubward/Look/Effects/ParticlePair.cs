namespace Hubward.Look;

/// <summary>A particle template and the name by which it is played.</summary>
public sealed class ParticlePair(string name, Template particle)
{
    public string m_Name = name;
    public Template m_pParticle = particle;
}
