namespace Hubward.Guidance;

/// <summary>The root of one layout of the dialogue, which the player may fold away.</summary>
public sealed class StoryTutorialSetupHolder : Component
{
    public EventList e_Simplify = new();
    public EventList e_Unsimplify = new();

    /// <summary>The layout is folded away.</summary>
    public bool m_Simplified;

    protected override void WhenCreated() =>
        LevelGameHolder.instance.OrNull()?.e_OnLevelCreated.Add(this, _ => m_Simplified = false);

    public void SimplifyToggle()
    {
        m_Simplified = !m_Simplified;
        ApplySimplification();
    }

    public void ApplySimplification()
    {
        if (m_Simplified)
            Simplify();
        else
            Unsimplify();
    }

    public void Simplify()
    {
        e_Simplify.Raise();
        SoundManager.TryPlaySound(IMenuScreen.Sounds.s_Click);
    }

    public void Unsimplify()
    {
        e_Unsimplify.Raise();
        SoundManager.TryPlaySound(BallSoundPlayer.Sounds.GetRandomVoice());
    }
}
