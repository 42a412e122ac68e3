namespace Hubward.Look;

/// <summary>The gloss and rim terms of the level's lighting.</summary>
public sealed class CFogToonValues
{
    public float m_Glossiness = 0.5f;
    public float m_RimAmount = 0.7f;
    public float m_RimThreshold = 0.1f;
}
