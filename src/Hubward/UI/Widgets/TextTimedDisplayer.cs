/*
 * Types a text into a label, or takes it away, by showing a prefix that grows or shrinks with
 * time. Startup stores the text and blanks the label; AnimateToFull and AnimateToEmpty then stop a
 * running animation before they start their own, so two never write to the label at once.
 * m_TextString and m_PerCharacterPercent must match, which is why SetTextParams sets both.
 */
namespace Hubward.UI;

/// <summary>Reveals and removes a text letter by letter, in real time.</summary>
public sealed class TextTimedDisplayer : Component
{
    /// <summary>Whether every animation starts by taking over the text that the label shows.</summary>
    public bool m_UpdateTextOnEnable;
    public bool m_InvisibleBeforeAnimation;
    public Label? m_TextHolder;
    public float m_StartTransitionTime = 1;
    public float m_EndTransitionTime = 0.5f;
    public string m_HardcodedString = "";
    public string m_TextString = "NOTEXT";
    public float m_PerCharacterPercent = 0.2f;

    public string Text => m_TextString;

    private Label Holder => m_TextHolder ??= Require<Label>();

    protected override void WhenCreated()
    {
        if (m_HardcodedString.Length > 0)
            Startup(m_HardcodedString);
        SetVisible(false);
    }

    protected override void WhenDisabled() => SetVisible(false);

    public void Startup(string text)
    {
        SetTextParams(text);
        Holder.Text = "";
    }

    public void SetTextParams(string text)
    {
        m_TextString = text;
        // The share of the animation that one letter takes: 0.2 for five letters. An empty text
        // gives infinity, which later divides to a count of 0.
        m_PerCharacterPercent = 1f / text.Length;
    }

    public void StartupImmediateToFull(string text)
    {
        // An inactive object ignores the call altogether and does not even store the text.
        if (!Object.ActiveInScene)
            return;
        Startup(text);
        AnimateToFull();
    }

    public void AnimateToFull()
    {
        StopAllRoutines();
        StartAnimation(to_full: true);
    }

    public void AnimateToEmpty()
    {
        StopAllRoutines();
        StartAnimation(to_full: false);
    }

    public void SetEmptyImmediate()
    {
        StopAllRoutines();
        Holder.Text = "";
    }

    public void HideText() => Startup(Holder.Text);

    public void StartAnimation(bool to_full)
    {
        // Must come before the final text is chosen, since it replaces m_TextString with what the
        // label shows.
        if (m_UpdateTextOnEnable)
            HideText();
        SetVisible(true);

        var final = to_full ? m_TextString : "";
        if (!Object.ActiveInScene)
        {
            Holder.Text = final;
            return;
        }

        // Matches no real count, so the first step writes the label even when it shows 0 letters.
        var shown = -1;
        StartRoutine(Functions.DoActionOverTime(
            to_full ? m_StartTransitionTime : m_EndTransitionTime,
            fraction =>
            {
                // For ten letters a fraction of 0.3 shows 3 on the way to full and 7 on the way to
                // empty. The minimum keeps the slice below within the text.
                var count = Math.Min(m_TextString.Length,
                    Scalar.RoundToInt((to_full ? fraction : 1 - fraction) / m_PerCharacterPercent));
                if (count != shown)
                    Holder.Text = m_TextString[..count].GetValidHtmlStr();
                shown = count;
            },
            () => Holder.Text = final));
    }

    private void SetVisible(bool visible)
    {
        if (m_InvisibleBeforeAnimation)
            Holder.Colour = Holder.Colour.WithAlpha(visible ? 1 : 0);
    }
}
