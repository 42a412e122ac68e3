namespace Hubward.Guidance;

/// <summary>A hint that shows at a moment of the game it picks itself, with a text and story chosen from its messages.</summary>
public abstract partial class SpecialHint : Hint
{
    public int m_TimesShown;
    public List<CHintMessagePair> m_Messages = [];

    public override EHintStartType GetHintStartType() => EHintStartType.Special;

    public virtual CHintMessagePair? GetMessagePair() =>
        m_Messages.Count == 0 ? null : m_Messages[Dice.Range(0, m_Messages.Count)];

    /// <summary>Asks to be shown, unless it has been shown <paramref name="max"/> times already.</summary>
    public void SpecialShow(int max)
    {
        if (m_TimesShown >= max)
            return;
        e_OnHintShouldSpecialShow.Raise();
        m_TimesShown++;
    }
}
