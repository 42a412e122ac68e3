/*
 * Styles a label from its entry and hands the text to a timed displayer, which can empty it letter
 * by letter. Initiate must come first, since it stores the entry that UpdateElem reads again when
 * the language changes. FadeOut leaves the label empty, the size fitter off and the line shrunk;
 * WhenEnabled undoes all three for the next showing.
 */
namespace Hubward.UI;

/// <summary>A text or a header in the credits.</summary>
public sealed class CreditsUIElem_Text : CreditsUIElement
{
    private const float FADE_TIME = 0.4f;
    private const float FADE_TIME_SPREAD = 0.1f;

    public Label m_Text = null!;
    public TextTimedDisplayer m_TimedDisplayer = null!;
    public SizeFitter? m_SizeFitter;
    public UILine? m_Line;

    private readonly ScreenSizeKeeperHelper_int m_SizeKeeper = new();
    private CreditsElement m_CreditsElement = new();
    private bool m_Initiated;

    protected override void WhenEnabled()
    {
        // Before Initiate the displayer has not been given the entry's text, so there is nothing
        // to restore.
        if (!m_Initiated)
            return;

        m_Text.Text = m_TimedDisplayer.Text;
        m_SizeFitter?.Enabled = true;
        if (m_Line is not null)
        {
            // FadeOut gives its line tween this id; left running, it would shrink the line again
            // after the reset.
            Tween.KillAll(m_Line);
            m_Line.Transform.LocalScale = Vector3.One;
        }
    }

    public override void Initiate(CreditsElement elem)
    {
        m_CreditsElement = elem;
        m_SizeKeeper.Startup(elem.m_Size, () => true);
        m_Text.FontSize = m_SizeKeeper.GetCurrentVal();
        SetTextColor(elem);
        // An empty font name, or one that is not found, leaves the template's font.
        if (elem.m_Font != "" && GetFont(elem.m_Font) is { } font)
            m_Text.Font = font;

        UpdateElem();
        m_Initiated = true;
    }

    public override void UpdateElem()
    {
        m_Text.Text = GetText(m_CreditsElement);
        // The displayer keeps the full text, from which WhenEnabled refills the label after a
        // fade.
        m_TimedDisplayer.SetTextParams(m_Text.Text);
    }

    public override void FadeOut()
    {
        // The entry keeps its height while its letters go.
        m_SizeFitter?.Enabled = false;

        // Each entry draws its own time between 0.3 and 0.5 seconds, so they do not all vanish
        // together. Its line shrinks in the same time as its letters go.
        var time = FADE_TIME + Dice.Range(-FADE_TIME_SPREAD, FADE_TIME_SPREAD);
        m_TimedDisplayer.m_EndTransitionTime = time;
        m_TimedDisplayer.AnimateToEmpty();
        m_Line?.Transform.TweenScale(m_Line.Transform.LocalScale.WithX(0), time).Unscaled().WithId(m_Line);
    }

    /// <summary>
    /// The entry's own content stands in when it has no key or there is no localization manager,
    /// and is passed along as the fallback for a key without a text.
    /// </summary>
    public static string GetText(CreditsElement elem) =>
        elem.m_LocalizationID != "" && LocalizationManager.Instance is { } texts
            ? texts.GetText(elem.m_LocalizationID, elem.m_Content)
            : elem.m_Content;

    public static Font? GetFont(string name) => Font.Find(name);

    /// <summary>A colour that does not parse leaves the template's.</summary>
    public void SetTextColor(CreditsElement elem)
    {
        if (Colour.TryParse(elem.m_Color, out var colour))
            m_Text.Colour = colour;
    }
}
