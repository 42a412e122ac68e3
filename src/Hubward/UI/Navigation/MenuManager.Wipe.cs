namespace Hubward.UI;

public sealed partial class MenuManager
{
    private const string WIPE_SOUND_PREFIX = "screen_slice_";
    private const int WIPE_SOUNDS = 2;
    private const float OPENING_WIPE_TIME = 1;

    public int m_lastScreenChangingSoundId = -1;

    /// <summary>
    /// Shown while the view is being covered, so that no screen opens in a menu that is about to be switched off.
    /// </summary>
    public SceneObject? m_TouchBlocker;

    private ScreenTransitions ActiveWipe => ActiveCamera.Require<ScreenTransitions>();

    /// <summary>Covers the view, calls the method while nothing can be seen, and uncovers it.</summary>
    public void RunScreenTransition(VoidDelegate methodName)
    {
        PlayScreenChangeSound();
        CoverThen(methodName);
    }

    public void RunScreenTransition() => CoverThen(null);

    public void RunBackScreenTransition()
    {
        HackUICanvas();
        ActiveWipe.BackScreenTransition(OPENING_WIPE_TIME);
    }

    public void PlayScreenChangeSound()
    {
        int sound;
        do
            sound = Dice.Range(1, WIPE_SOUNDS + 1);
        while (sound == m_lastScreenChangingSoundId);

        SoundManager.Instance.PlaySound(WIPE_SOUND_PREFIX + sound);
        m_lastScreenChangingSoundId = sound;
    }

    /// <summary>Draws a menu's canvas through the active camera, so that the wipe covers it too.</summary>
    public void HackCanvas(SceneObject? menu)
    {
        if (CanvasOf(menu) is not { } canvas)
            return;
        canvas.Mode = CanvasMode.Camera;
        canvas.Camera = ActiveCamera;
    }

    public void HackUICanvas()
    {
        HackCanvas(m_WorldsMenu);
        HackCanvas(m_GameMenu);
    }

    /// <summary>Undoes <see cref="HackUICanvas"/>.</summary>
    public void RestoreUICanvas()
    {
        CanvasOf(m_WorldsMenu)?.Mode = CanvasMode.Overlay;
        CanvasOf(m_GameMenu)?.Mode = CanvasMode.Overlay;
    }

    public IEnumerator<Wait> CoBackScreenTransition(VoidDelegate? methodName = null)
    {
        yield return Wait.RealSeconds(ScreenTransitions.m_TransitionTime);
        m_TouchBlocker?.Active = false;
        methodName?.Invoke();
        HackUICanvas();
        ActiveWipe.BackScreenTransition();
    }

    private static Canvas? CanvasOf(SceneObject? menu) => menu.Exists() && menu.ActiveInScene ? menu.FindBelow<Canvas>() : null;

    private void CoverThen(VoidDelegate? methodName)
    {
        m_TouchBlocker?.Active = true;
        HackUICanvas();
        ActiveWipe.ForwardScreenTransition();
        StartRoutine(CoBackScreenTransition(methodName));
    }

    // A first launch switches to its level in the middle of the opening wipe, which must go on over the new camera and menu.
    private void CarryWipeOver()
    {
        if (!ScreenTransitions.IsWiping)
            return;
        ActiveWipe.Enabled = true;
        HackUICanvas();
    }
}
