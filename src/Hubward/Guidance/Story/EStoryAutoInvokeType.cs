namespace Hubward.Guidance;

/// <summary>The moments at which a story can start by itself. Story files name them.</summary>
public enum EStoryAutoInvokeType
{
    NONE = 0,
    LEVEL_BEGIN = 1,
    LEVEL_TIMER_START = 2,
    LEVEL_END = 3,
    RETURN_TO_MENU = 4,
}
