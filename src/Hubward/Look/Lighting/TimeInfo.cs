namespace Hubward.Look;

/// <summary>The clock of the level's shaders, whose speed the current fog set decides.</summary>
public sealed class TimeInfo
{
    private const string s_TimePropertyHash = LevelShader.ShaderTime;

    public float m_ShaderTime;
    public float m_CurrentTimeMod = 1;

    // Kept, so that a tick allocates nothing.
    private SingleArgDelegate<Material>? m_WriteTime;

    public void SetCurrentTimeMod(float value) => m_CurrentTimeMod = value;

    public void TimerTick()
    {
        m_ShaderTime += m_CurrentTimeMod * Clock.Delta;
        StaticInfo.MaterialInfo.ApplyToFog(m_WriteTime ??= WriteTime, s_TimePropertyHash);
    }

    private void WriteTime(Material material) => material.SetFloat(s_TimePropertyHash, m_ShaderTime);
}
