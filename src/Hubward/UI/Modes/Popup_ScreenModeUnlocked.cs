/*
 * Startup stores the unlocked mode's id, fills the texts and opens the window;
 * ScreenModeAnimationRequest closes it and asks ScreenModeManager to animate that mode. The id in
 * m_ModeID links the two steps, and closing resets it to NO_MODE, so a request without a pending
 * mode does nothing. Meanwhile each frame moves the coloured shapes on through the hues.
 */
namespace Hubward.UI;

/// <summary>Announces a screen mode that an inbox message unlocked, and leads into the selector.</summary>
public sealed class Popup_ScreenModeUnlocked : RewardPopup
{
    private const int NO_MODE = -1;
    private const string ENTER_SOUND = "screen_mode_unlock";

    public Label m_ModeNameText = null!;
    public Label m_ReasonText = null!;
    public float m_TransitionsSpeed = 1;
    public UIPolygon[] m_ColorImages = [];

    private int m_ModeID = NO_MODE;

    protected override void EachFrame() => UpdateColors();

    public void Startup(string mode_name, int mode_id)
    {
        if (!IsParentActive)
            return;

        m_ModeID = mode_id;
        m_ModeNameText.Text = mode_name;
        m_ReasonText.Text = GetReasonText();
        Lock(new LockAbsolute(Object, false));
        ShowWindow();
    }

    public void ScreenModeAnimationRequest()
    {
        // Copied first, because closing the window resets m_ModeID and the request below would
        // then carry -1.
        var mode = m_ModeID;
        if (mode == NO_MODE)
            return;

        HideWindow();
        ScreenModeManager.instance.RequestScreenModeAnimation(mode);
    }

    public void UpdateColors()
    {
        foreach (var shape in m_ColorImages)
        {
            var (hue, saturation, value) = shape.Colour.ToHsv();
            // Repeat wraps the hue at 1, so 0.95 plus a step of 0.1 gives 0.05.
            shape.Colour = Colour.FromHsv(Scalar.Repeat(hue + Clock.RealDelta * m_TransitionsSpeed, 1), saturation, value);
        }
    }

    public override void HideWindow(float hide_timeout)
    {
        if (!IsOpen)
            return;

        m_ModeID = NO_MODE;
        UnlockSoon();
        s_LastWantedOrigin = Vector3.Zero;
        base.HideWindow(hide_timeout);
    }

    public override string GetEnterSound() => ENTER_SOUND;

    public override string GetReasonText() =>
        base.GetReasonText() is { Length: > 0 } reason
            ? reason
            : LocalizationManager.Instance.GetText("loc_Congratulations", "Congratulations!");
}
