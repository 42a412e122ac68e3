/*
 * Counts down a wait by draining an image from full to empty in unscaled time, over a world point
 * projected onto the screen. Startup begins or restarts it, e_StartHide is raised when it runs
 * out, and Hide cancels it.
 */
namespace Hubward.Guidance;

/// <summary>A ring that empties while the player waits for the balls to reach the next move.</summary>
public sealed class IdleWalkthroughDisplay : Component
{
    public Image m_MainImage = null!;
    public Transform? m_HolderTransform;
    public Vector3 m_FocusWorldPos;
    public EventList e_StartHide = new();
    public float m_CurrentValue;

    public void Startup(float time)
    {
        Object.Active = true;
        if (m_HolderTransform is not null && Camera.Main is { } camera)
            m_HolderTransform.Position = camera.WorldToScreen(m_FocusWorldPos).WithZ(0);

        // The tween carries this object as its id, so a restart kills the older countdown, which
        // would otherwise write to the same fill.
        Tween.KillAll(this);
        UpdatePercent(m_CurrentValue = 1);
        Tween.Value(this, () => 1f, UpdatePercent, 0f, MathF.Max(time, 0)).Eased(Ease.Linear).Unscaled().WithId(this)
            .OnComplete(e_StartHide.Raise);
    }

    public void Hide()
    {
        Tween.KillAll(this);
        Object.Active = false;
    }

    public void UpdatePercent(float value)
    {
        m_CurrentValue = value;
        m_MainImage.Fill = value;
    }
}
