/*
 * Mirrors the inbox count in a badge that pops up and shrinks away. Each count goes through
 * OnCountChanged to SetVisibility, which stops the running tween and starts the one that fits.
 * Tweens carry this object as their id, which is how a later change finds them.
 */
namespace Hubward.UI;

/// <summary>The badge that counts the unread rewards, and opens the newest when tapped.</summary>
public sealed class GameMessagesDisplay : Component
{
    private const float SHOW_TIME = 0.5f;
    private const float HIDE_TIME = 0.25f;

    public SceneObject m_DisplayHolder = null!;
    public Label m_CountText = null!;
    public EventList e_CountChanged = new();

    protected override void WhenStarted()
    {
        // The current count is read once by hand, since changes before the subscription are not
        // heard.
        OnCountChanged(MessagesManager.instance.CurrentMessagesCount);
        MessagesManager.instance.e_OnMessageCountChanged.Add(OnCountChanged);
    }

    public void TryReadMessage()
    {
        UIPopup.s_LastWantedOrigin = m_CountText.Transform.Position;
        MessagesManager.instance.ReadLastMessage();
        if (!MessagesManager.instance.HasMessages)
            OnCountChanged(0);
    }

    public void OnCountChanged(int count)
    {
        SetVisibility(count > 0);
        e_CountChanged.Raise();
        m_CountText.Text = count.ToString();
    }

    public void SetVisibility(bool visible)
    {
        // A badge stopped half-way would otherwise keep that size.
        var interrupted = Tween.IsAnyActive(Object);
        // Whether a tween was running has to be asked before this call, which ends them all.
        Tween.KillAll(Object);
        if (visible)
            SetVisible(interrupted);
        else
            SetInvisible();
    }

    public void SetVisible(bool force_animation)
    {
        // A badge at rest is not animated again when only its number changes.
        if (m_DisplayHolder.Active && !force_animation)
            return;

        m_DisplayHolder.Active = true;
        m_DisplayHolder.Transform.LocalScale = Vector3.Zero;
        m_DisplayHolder.Transform.TweenScale(Vector3.One, SHOW_TIME).Eased(Ease.OutBack).Unscaled().WithId(Object);
    }

    public void SetInvisible()
    {
        if (!m_DisplayHolder.Active)
            return;

        // The holder is switched off only on completion. A hide that is cut short leaves it active
        // but shrunken, which is why SetVisible can be forced.
        m_DisplayHolder.Transform.TweenScale(Vector3.Zero, HIDE_TIME)
            .Eased(Ease.Linear)
            .Unscaled()
            .WithId(Object)
            .OnComplete(() => m_DisplayHolder.Active = false);
    }
}
