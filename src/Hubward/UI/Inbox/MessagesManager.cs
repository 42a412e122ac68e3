/*
 * Holds the unread rewards in the list that belongs to the player's progress. LoadMessages takes
 * that list over and drops entries that cannot be shown; adding and reading then change it, raise
 * the new count and save. Reading goes from the newest backwards and hands the reward to the
 * screen modes or the shop.
 */
namespace Hubward.UI;

/// <summary>The inbox of rewards that wait to be opened. It is saved with the progress.</summary>
public sealed class MessagesManager : Component
{
    public static MessagesManager instance = null!;

    public IntEvent e_OnMessageCountChanged = new();

    /// <summary>
    /// Null until LoadMessages has run. Until then the count is 0, and added messages are dropped.
    /// </summary>
    private List<GameMessage>? m_CurrentMessages;

    static MessagesManager() => StaticState.OnReset(() => instance = null!);

    public int CurrentMessagesCount => m_CurrentMessages?.Count ?? 0;

    public bool HasMessages => CurrentMessagesCount > 0;

    protected override void WhenCreated() => instance = this;

    protected override void WhenStarted() => LoadMessages();

    public void LoadMessages()
    {
        m_CurrentMessages = PlayerProgress.Instance.m_Progress.m_UnreadMessages;
        // Filtered before the count is raised, so the badge never counts a message that would open
        // to nothing.
        m_CurrentMessages.RemoveAll(message => !CanBeShown(message));
        e_OnMessageCountChanged.Raise(CurrentMessagesCount);
    }

    public void SaveMessages() => PlayerProgress.Instance.ForceSaveProgress();

    public void AddMessage(GameMessage message)
    {
        if (m_CurrentMessages is null)
            return;

        m_CurrentMessages.Add(message);
        OnChanged();
    }

    public void ReadLastMessage()
    {
        // The pattern fails for a missing list as well as an empty one, and then neither event nor
        // save follows.
        if (m_CurrentMessages is not [.., var newest])
            return;

        // Removed first, so that the save which the reward causes cannot hold both the reward and its message.
        m_CurrentMessages.RemoveAt(m_CurrentMessages.Count - 1);
        ShowMessage(newest);
        OnChanged();
    }

    public void ShowMessage(GameMessage message)
    {
        if (!CanBeShown(message))
            return;

        UIPopup.s_PopupReasonID = message.reason ?? "";
        // Other types pass the check but grant nothing here; ReadLastMessage has removed them all
        // the same.
        if (message.type == EGameMessageType.ENABLE_SCREEN_MODE)
            ScreenModeManager.instance.UnlockModeFromMessage(message.id);
        else if (message.type == EGameMessageType.ADD_TOKENS)
            GameShop.instance.ExternalAddTokens((GameShop.EOfferType)message.id);
    }

    /// <summary>
    /// The id means a mode's index or an offer's type, depending on the message type. With three
    /// modes, 0 to 2 are accepted.
    /// </summary>
    private static bool CanBeShown(GameMessage? message) => message switch
    {
        null => false,
        { type: EGameMessageType.ENABLE_SCREEN_MODE } => message.id >= 0 && message.id < ScreenModeManager.instance.Modes.Length,
        { type: EGameMessageType.ADD_TOKENS } => GameShop.instance.GetOffer((GameShop.EOfferType)message.id) is not null,
        _ => true,
    };

    private void OnChanged()
    {
        // Listeners hear the count before the save, so whatever they change in the progress can be
        // saved with it.
        e_OnMessageCountChanged.Raise(CurrentMessagesCount);
        SaveMessages();
    }
}
