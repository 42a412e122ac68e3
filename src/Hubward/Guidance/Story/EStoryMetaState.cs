namespace Hubward.Guidance;

/// <summary>The state that a story is started in, which decides which of its steps are shown.</summary>
public enum EStoryMetaState
{
    NONE = -1,
    BASIC = 0,
    ENOUGH_RESOURCE = 1,
    NOT_ENOUGH_RESOURCE = 2,
}
