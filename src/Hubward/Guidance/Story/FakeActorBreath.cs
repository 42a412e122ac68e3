namespace Hubward.Guidance;

/// <summary>Lets the speaking portrait breathe: it swells a little in width and in height, by turns.</summary>
public sealed class FakeActorBreath : Component
{
    public float m_BreathSpeed = 1;
    public float m_Offset;
    public Vector2 m_BreathDepth = new(0.1f, 0.1f);
    public Vector3 m_StartScale;

    protected override void WhenCreated() => m_StartScale = Transform.LocalScale;

    // Real time, so that the portrait breathes while the story has stopped the game.
    protected override void EachFrame()
    {
        var phase = m_Offset + Clock.RealTime * m_BreathSpeed;
        Transform.LocalScale = new(
            m_StartScale.X + MathF.Sin(phase) * m_BreathDepth.X,
            m_StartScale.Y + MathF.Cos(phase) * m_BreathDepth.Y,
            m_StartScale.Z);
    }
}
