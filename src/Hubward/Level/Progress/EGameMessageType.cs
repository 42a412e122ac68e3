namespace Hubward.Level;

/// <summary>What a reward message gives. The values are saved.</summary>
public enum EGameMessageType
{
    ADD_TOKENS = 0,
    ENABLE_SCREEN_MODE = 1,
}
