/*
 * Plays the part of a rewarded video by counting down on a screen of its own. It offers itself as
 * the advertising service when created; ShowRewardedVideo then keeps the callback, and EachFrame
 * counts down until Finish reports the result. A stored callback means that a video is running.
 */
namespace Hubward.UI;

/// <summary>
/// Takes the place of rewarded videos where there is no advertising service: a countdown that counts as watched at 0.
/// </summary>
public sealed class AdvertisementStandIn : Component, IAdvertising
{
    private const string ADVERTISER = "none";

    public float m_Seconds = 5;
    public SceneObject m_Screen = null!;
    public Label m_SecondsText = null!;
    public Image m_Dial = null!;

    private Action<bool, string>? m_Completed;
    private float m_SecondsLeft;
    private int m_SecondsShown;

    public bool IsRewardedVideoReady => m_Completed is null;

    public bool NeedsNetwork => false;

    protected override void WhenCreated() => Outside.OfferAdvertising(this);

    protected override void EachFrame()
    {
        if (m_Completed is null)
            return;

        // Real time, so the countdown does not follow the game's clock.
        m_SecondsLeft -= Clock.RealDelta;
        if (m_SecondsLeft > 0)
            ShowTimeLeft();
        else
            Finish(watched: true);
    }

    public void Initialise()
    {
    }

    public void ShowRewardedVideo(Action<bool, string> completed)
    {
        m_Completed = completed;
        m_SecondsLeft = m_Seconds;
        m_Screen.Active = true;
        ShowTimeLeft();
    }

    public void Leave() => Finish(watched: false);

    private void ShowTimeLeft()
    {
        m_Dial.Fill = m_SecondsLeft / m_Seconds;
        // Rounded up, so 4.2 left shows 5 and 0 never appears while it runs. The text is rewritten
        // only when the whole number changes.
        var seconds = (int)MathF.Ceiling(m_SecondsLeft);
        if (seconds != m_SecondsShown)
            m_SecondsText.Text = (m_SecondsShown = seconds).ToString();
    }

    private void Finish(bool watched)
    {
        var completed = m_Completed;
        // Cleared, and the screen hidden, before the callback runs, so that the callback may start
        // another video. A second Leave finds nothing to report.
        m_Completed = null;
        m_Screen.Active = false;
        completed?.Invoke(watched, ADVERTISER);
    }
}
