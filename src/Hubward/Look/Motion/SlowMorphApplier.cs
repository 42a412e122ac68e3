namespace Hubward.Look;

/// <summary>Lets a mesh drift to and fro between its two shapes, turning round at random moments.</summary>
public sealed class SlowMorphApplier : Component
{
    private const float FullWeight = 100;

    public float m_Speed = 1;

    /// <summary>The shortest and the longest morph, in seconds.</summary>
    public Vector2 m_Times = new(5, 20);

    private MeshRenderer? m_SkinnedMesh;
    private float m_BlendValue;
    private float m_CurrentMorphEndTime;
    private float m_CurrentDir = 1;

    protected override void WhenCreated()
    {
        m_SkinnedMesh = Get<MeshRenderer>();
        m_BlendValue = m_SkinnedMesh?.BlendWeight ?? 0;
    }

    protected override void WhenEnabled()
    {
        if (m_SkinnedMesh is not null)
            CreateNewMorph();
    }

    protected override void EachPhysicsStep()
    {
        if (m_SkinnedMesh is null)
            return;
        m_BlendValue += m_CurrentDir * m_Speed * Clock.Delta;
        if (m_BlendValue is > FullWeight or < 0 || Clock.Time > m_CurrentMorphEndTime)
        {
            // Left outside its range, the value could turn round on every step without ever getting back in.
            m_BlendValue = Math.Clamp(m_BlendValue, 0, FullWeight);
            CreateNewMorph();
        }
        else
        {
            m_SkinnedMesh.BlendWeight = m_BlendValue;
        }
    }

    public void CreateNewMorph()
    {
        m_CurrentDir = -m_CurrentDir;
        m_CurrentMorphEndTime = Clock.Time + Dice.Range(m_Times.X, m_Times.Y);
    }
}
