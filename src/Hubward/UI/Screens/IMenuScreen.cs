/*
 * Gives a screen its blur and lock, both driven by enabling and disabling it. WhenCreated looks up
 * the main camera's blur once, and without one the blur methods do nothing. BlurOn and BlurOff
 * both go through InterpolateBlur, which runs a single fade under the screen's own id.
 */
namespace Hubward.UI;

/// <summary>Base of every screen: can blur the view and lock everything but the UI while it is shown.</summary>
public abstract class IMenuScreen : Component
{
    private const float BLUR_TIME = 0.5f;

    public bool m_BlurOnEnabled = true;
    public bool m_LockOnEnabled;
    public Component? m_RoutineRunner;

    protected OptimizedGaussianBlur? m_CameraBlur;
    protected Routine? m_BlurRoutine;

    private ILock? m_Lock;

    protected override void WhenCreated() => m_CameraBlur = Camera.Main?.Get<OptimizedGaussianBlur>();

    protected override void WhenEnabled()
    {
        if (m_BlurOnEnabled)
            BlurOn();
        if (m_LockOnEnabled)
            LockOn();
    }

    protected override void WhenDisabled()
    {
        // The flags are read again here, so they must keep their values while the screen is
        // enabled, or on and off no longer pair up.
        if (m_BlurOnEnabled)
            BlurOff();
        if (m_LockOnEnabled)
            LockOff();
    }

    public virtual Component GetRoutineRunner() => m_RoutineRunner.OrNull() ?? this;

    /// <summary>
    /// The lock is made once and kept, so that LockOff hands back the very object that was added.
    /// </summary>
    public void LockOn() => LockManager.AddLock(m_Lock ??= new LockComponent<UIUser>(Object, inversed: true));

    public void LockOff() => LockManager.RemoveLock(m_Lock);

    public void BlurOn()
    {
        // A blur that is still fading out is enabled, yet would be gone a moment later.
        if (m_CameraBlur.Exists() && (!m_CameraBlur.Enabled || Tween.IsAnyActive(this)))
            InterpolateBlur(m_CameraBlur, 1);
    }

    public void BlurOff()
    {
        if (m_CameraBlur.Exists() && m_CameraBlur.Enabled)
            InterpolateBlur(m_CameraBlur, 0);
    }

    /// <summary>
    /// Sets the blur by hand for a caller with its own progress: towards 0 a percent of 0.25 gives
    /// 0.75, otherwise 0.25. It does not enable the blur.
    /// </summary>
    public void BlurStep(float to, float percent)
    {
        if (m_CameraBlur.Exists())
            m_CameraBlur.interpolation = to == 0 ? 1 - percent : percent;
    }

    private void InterpolateBlur(OptimizedGaussianBlur blur, float to)
    {
        blur.Enabled = true;
        // Starts from the opposite end, 0 when fading to 1 and 1 when fading to 0, whatever the
        // value was before.
        blur.interpolation = MathF.Abs(to - 1);
        // Ends the earlier fade first, so that two tweens do not write the same value.
        Tween.KillAll(this);
        // The blur has to stay enabled while it fades out, so it is switched off only on
        // completion, when the target was 0.
        Tween.Value(blur, () => blur.interpolation, value => blur.interpolation = value, to, BLUR_TIME)
            .Unscaled()
            .WithId(this)
            .OnComplete(() => blur.Enabled = to != 0);
    }

    /// <summary>The sound keys that screens share.</summary>
    public static class Sounds
    {
        public const string s_ExitSound = "menu_back";
        public const string s_ExitSound_Big = "window_exit";
        public const string s_EnterSound = "menu_click";
        public const string s_EnterSound_Big = "window_enter";
        public const string s_SelectSound = "menu_select";
        public const string s_Click = "window_click";
    }

    /// <summary>The animator triggers that screens share.</summary>
    public static class AnimationTriggers
    {
        public static readonly int s_Hide = NameHash.Of("Hide");
        public static readonly int s_Show = NameHash.Of("Show");
        public static readonly int s_SilentHide = NameHash.Of("Hide_Silent");
        public static readonly int s_Refresh = NameHash.Of("Refresh");
    }
}
