/*
 * Moves a column between its authored place and a lowered one, as MenuWorldManager announces the
 * title page or the worlds. WhenCreated records both places before anything here moves the column,
 * and WhenStarted subscribes and sends it down. Both journeys go through MoveTo, which kills the
 * one before, so that two tweens don't pull at the position together.
 */
namespace Hubward.UI;

/// <summary>A column that rises out of the map while the title page is shown.</summary>
public sealed class StartScreenColumn : Component
{
    public const float DownOffsetOfLevel = 6;

    private Vector3 m_PositionUp;
    private Vector3 m_PositionDown;
    private Animator m_Anim = null!;

    protected override void WhenCreated()
    {
        m_PositionUp = Transform.Position;
        // Six units along the column's own forward axis, in world space like Position.
        m_PositionDown = Transform.PointToWorld(Vector3.Forward * DownOffsetOfLevel);
        m_Anim = Require<Animator>();
    }

    protected override void WhenStarted()
    {
        MenuWorldManager.Instance.OnGoingToMainScreen.Add(AnimateUp);
        MenuWorldManager.Instance.OnGoingToWorldsScreen.Add(AnimateDown);
        AnimateDown();
    }

    public void AnimateDown()
    {
        MoveTo(m_PositionDown, Animations.OUT_ANIMATION_TIME);
        m_Anim.SetTrigger(Animations.DISABLE);
    }

    /// <summary>
    /// Waits 0.5 seconds and travels for 0.5, so the column arrives after 1 second, the time that
    /// AnimateDown takes; ENABLE is set only on arrival.
    /// </summary>
    public void AnimateUp() =>
        MoveTo(m_PositionUp, Animations.IN_ANIMATION_TIME)
            .Delayed(Animations.IN_ANIMATION_TIME)
            .OnComplete(() => m_Anim.SetTrigger(Animations.ENABLE));

    public void OnClick(bool playButton)
    {
        SoundManager.Instance?.PlaySound(playButton ? PlayButton.PLAY_SOUND : IMenuScreen.Sounds.s_SelectSound);
        HapticFeedback.Instance?.Play(HapticVibration.Peek);
    }

    private Tween MoveTo(Vector3 position, float seconds)
    {
        Tween.KillAll(Object);
        return Transform.TweenPosition(position, seconds).Eased(Ease.OutBack).Unscaled().WithId(Object);
    }

    /// <summary>The column's animator triggers and travel times.</summary>
    public static class Animations
    {
        public const float OUT_ANIMATION_TIME = 1;
        public const float IN_ANIMATION_TIME = 0.5f;

        public static readonly int DISABLE = NameHash.Of("Disable");
        public static readonly int ENABLE = NameHash.Of("Enable");
    }
}
