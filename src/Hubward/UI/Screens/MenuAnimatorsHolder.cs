namespace Hubward.UI;

/// <summary>Holds the map's arrows and main button, and shrinks them away while the screen-mode selector is open.</summary>
public sealed class MenuAnimatorsHolder : GameScreenDisplay
{
    private const float SCALE_TIME = 0.25f;

    public Animator? m_NextArrowAnim;
    public Animator? m_PrevArrowAnim;
    public Animator? m_MainButtonAnim;

    public void SetActive(bool active_state)
    {
        Tween.KillAll(Object);
        Transform.TweenScale(active_state ? Vector3.One : Vector3.Zero, SCALE_TIME).Unscaled().WithId(Object);
    }

    public override void OnHideCalled(GameHUD.EHideReason reason)
    {
        if (reason == GameHUD.EHideReason.SCREEN_MODE_SELECTION)
            SetActive(false);
    }

    public override void OnShowCalled(GameHUD.EHideReason reason)
    {
        if (reason == GameHUD.EHideReason.SCREEN_MODE_SELECTION)
            SetActive(true);
    }
}
