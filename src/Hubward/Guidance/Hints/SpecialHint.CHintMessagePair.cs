namespace Hubward.Guidance;

public abstract partial class SpecialHint
{
    /// <summary>One thing a special hint can say: the key of its text, the text without a text table, and its story.</summary>
    public sealed class CHintMessagePair(string alias, string offline_message, string story)
    {
        public string m_MessageAlias = alias;
        public string m_OfflineMessage = offline_message;
        public string m_Story = story;
    }
}
