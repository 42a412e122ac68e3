namespace Hubward.Look;

/// <summary>Shows the selected world's sprites one after another on an image.</summary>
public sealed class TimedSpriteSwapper : Component
{
    public CSpriteListHolder[] m_SpritesPerWorld = [];
    public uint m_CurrentWorld;
    public float m_SingleSpriteTime = 3;

    private Image m_MainImage = null!;
    private float m_ShowUpTime;

    protected override void WhenCreated() => m_MainImage = Require<Image>();

    protected override void WhenEnabled() => m_ShowUpTime = Clock.Time;

    protected override void EachPhysicsStep()
    {
        if (m_CurrentWorld >= m_SpritesPerWorld.Length || m_SpritesPerWorld[m_CurrentWorld].m_Sprites is not [_, ..] sprites)
            return;
        var slide = (int)(MathF.Max(0, Clock.Time - m_ShowUpTime) / m_SingleSpriteTime);
        m_MainImage.Sprite = sprites[slide % sprites.Length];
    }

    /// <summary>Selects a world by its number, counted from 1.</summary>
    public void ChangeSelectedWorld(int world_num)
    {
        if (world_num >= 1)
            m_CurrentWorld = (uint)(world_num - 1);
    }
}
