namespace Hubward.Look;

/// <summary>Spawns one particle effect beside its object, at a given size.</summary>
public sealed class SpecialParticlePlayer : Component
{
    public Template p_Particle = null!;

    public void SpawnOnParent(float size_mod)
    {
        var particle = p_Particle.Instantiate(Transform.Parent).Transform;
        particle.Position = Transform.Position;
        particle.LocalScale = Vector3.One * size_mod;
    }
}
