namespace Hubward.Level;

/// <summary>A reward that waits in the inbox.</summary>
public sealed class GameMessage(EGameMessageType type, int id, string reason)
{
    public EGameMessageType type = type;

    /// <summary>The shop's offer, or the screen mode.</summary>
    public int id = id;

    /// <summary>The key of the text that says what the reward is for.</summary>
    public string reason = reason;

    public GameMessage() : this(default, 0, "")
    {
    }
}
