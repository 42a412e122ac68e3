namespace Hubward.Guidance;

/// <summary>What a step of a story does: speak a line, send a message to a manager, or turn the camera.</summary>
public enum EStoryActionType
{
    TEXT = 0,
    INVOKE = 1,
    CUSTOM_SEQUENCE = 2,
}
