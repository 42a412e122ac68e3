/*
 * Indexes the listed pairs by name on creation and instantiates templates from that index. All
 * play methods but PlayWorldParticle_Rotated go through Spawn, which gives null for an unknown
 * name, so the assignment behind its null-conditional is skipped. They differ in the parent and in
 * what they set afterwards.
 */
namespace Hubward.Look;

/// <summary>Spawns particle effects by name, for animation events. An unknown name does nothing.</summary>
public sealed class ParticlePlayer : Component
{
    private const float ForwardNudge = 0.15f;
    private const float Scatter = 0.1f;

    public List<ParticlePair> m_Particles = [];

    private Dictionary<string, Template> m_ByName = [];

    /// <summary>
    /// Names must be unique, as ToDictionary throws on a duplicate. Pairs added to the list after
    /// this are not found.
    /// </summary>
    protected override void WhenCreated() => m_ByName = m_Particles.ToDictionary(pair => pair.m_Name, pair => pair.m_pParticle);

    public void PlayParticle(string name) => Spawn(name, Transform)?.Rotation = Quaternion.Identity;

    public void PlayWorldParticle(string name) => Spawn(name, null)?.Position = Transform.Position;

    public void PlayWorldParticle_Rotated(string name) =>
        m_ByName.GetValueOrDefault(name)?.Instantiate(Transform.Position, Quaternion.Identity);

    public void PlayParticleOnParent(string name) => Spawn(name, Transform.Parent)?.Position = Transform.Position;

    /// <summary>Plays on the level's centre axis, slightly in front of this object.</summary>
    public void PlayWorldParticleZAdjustment(string name) =>
        Spawn(name, null)?.Position = new Vector3(0, 0, Transform.Position.Z - ForwardNudge);

    public void PlayWorldParticleRandomPlace(string name) =>
        Spawn(name, null)?.Position = Transform.Position + new Vector3(RandomOffset(), RandomOffset(), RandomOffset());

    private static float RandomOffset() => Dice.Range(-Scatter, Scatter);

    /// <summary>
    /// A null parent is passed on for effects that should not hang on this object.
    /// </summary>
    private Transform? Spawn(string name, Transform? parent) => m_ByName.GetValueOrDefault(name)?.Instantiate(parent).Transform;
}
